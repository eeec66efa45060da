/*
 * Decides when components get their callbacks and when doomed things go. Enlist queues a component
 * that has not started; RunStarts starts it and enlists it again, which files it in the list of
 * each phase its type takes part in. Run walks one such list, and ListedPhases mirrors membership
 * so that nothing is listed twice. DestroyLater only queues; FinishDestruction empties both
 * queues.
 */
namespace Rumpus.Engine;

// Who gets which callback, and the destruction that waits for the end of the frame.
public sealed partial class SceneTree
{
    /// <summary>
    /// Indexed by the numeric value of the phase, so FramePhase must count up from 0 without gaps.
    /// </summary>
    private readonly List<Component>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Component>())];
    private readonly Queue<Component> _starting = new();
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();
    private readonly Stack<List<Component>> _spareLists = new();

    internal void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            _starting.Enqueue(component);
            return;
        }

        // Only phases not yet listed are added: wanted 0b101 with 0b001 listed leaves 0b100, so
        // the component joins _phases[2] alone.
        var missing = PhaseTable.PhasesOf(component.GetType()) & ~component.ListedPhases;
        component.ListedPhases |= missing;
        for (var phase = 0; missing != 0; phase++, missing >>= 1)
        {
            if ((missing & 1) != 0)
            {
                _phases[phase].Add(component);
            }
        }
    }

    internal void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            // One that stopped while queued is dropped and needs another Enlist; a second entry
            // for one already started is skipped.
            if (component is { IsRunning: true, IsStarted: false })
            {
                component.Start();
                Enlist(component);
            }
        }
    }

    internal void Run(FramePhase phase)
    {
        // Stopped components drop out here, in one pass. Those enlisted meanwhile land past `count` and wait for the next frame.
        var list = _phases[(int)phase];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                component.Run(phase);
            }
            else
            {
                // Clearing the bit lets a later Enlist add the component to this list again.
                component.ListedPhases &= ~(1 << (int)phase);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    internal void DestroyLater(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    internal void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    internal void FinishDestruction()
    {
        // Checked anew each turn, because destroying one thing may doom more; waiting components
        // go before the next object.
        while (_doomedComponents.Count + _doomedObjects.Count > 0)
        {
            if (_doomedComponents.TryDequeue(out var component))
            {
                component.DestroyNow();
                component.Object.Remove(component);
            }
            else
            {
                _doomedObjects.Dequeue().DestroyNow();
            }
        }
    }

    internal List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }
}
