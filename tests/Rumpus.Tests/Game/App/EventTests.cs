/*
 * Checks how events reach their listeners: directly through the dispatcher, through the
 * GameManager's queue, and through subscriptions tied to a component's enabled state. Listeners
 * write to _calls, which the tests compare or count. The dispatcher is reached through a static
 * instance, while the Stage is made and disposed for each test.
 */
namespace Rumpus.Tests;

public sealed class EventTests : IDisposable
{
    private const BaseHEventType Type = BaseHEventType.NpcBehavior;

    private readonly Stage _stage = new();
    private readonly List<string> _calls = [];

    private static HEventDispatcher Dispatcher => HEventDispatcher.GetInstance();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AChainRunsAsItStoodAndLosesOneOccurrenceAtATime()
    {
        HEventListenerDelegate twice = _ => _calls.Add("twice");
        Dispatcher.AddEventListener(Type, twice);
        Dispatcher.AddEventListener(Type, _ => Dispatcher.RemoveEventListener(Type, twice));
        Dispatcher.AddEventListener(Type, twice);
        // The chain is twice, remover, twice. The first dispatch still runs both although one is
        // removed midway, the second runs the one left and removes it, and the third finds none.
        Assert.Equal([2, 1, 0], [Dispatch(), Dispatch(), Dispatch()]);
    }

    [Fact]
    public void AListenerThatThrowsEndsItsChainAndTheDrainButLosesNoOtherEvent()
    {
        Dispatcher.AddEventListener(Type, evt => _calls.Add($"{evt.Sender}"));
        // The cast fails for the number 1, which ends that chain before "last". The event "two"
        // stays queued for the second drain, which also delivers the Add_bomb1 event queued during
        // it.
        Dispatcher.AddEventListener(Type, evt => GameManager.Queue(BaseHEventType.Add_bomb1, (string)evt.Sender!));
        Dispatcher.AddEventListener(Type, _ => _calls.Add("last"));
        Dispatcher.AddEventListener(BaseHEventType.Add_bomb1, evt => _calls.Add($"after {evt.Sender}"));
        GameManager.Queue(Type, 1);
        GameManager.Queue(Type, "two");

        Assert.StartsWith("Error Dispatch eventNpcBehavior:", Assert.ThrowsAny<Exception>(GameManager.Instance.DrainEventQueue).Message);
        GameManager.Instance.DrainEventQueue();
        Assert.Equal(["1", "two", "last", "after two"], _calls);
    }

    [Fact]
    public void ASubscriptionMadeTwiceIsHeardTwiceAndNoneOutlivesItsOwner()
    {
        var ear = Scene.Create("ear").Add(new Ear(_calls));
        Assert.Equal(2, Dispatch());
        ear.Enabled = false;
        Assert.Equal(0, Dispatch());
        ear.Enabled = true;
        // Two and not four: disabling dropped the old subscriptions before OnEnable made them
        // again.
        Assert.Equal(2, Dispatch());
        ear.Destroy();
        _stage.Step();
        Assert.Equal(0, Dispatch());
    }

    private int Dispatch()
    {
        // Clearing first makes the count belong to this dispatch alone.
        _calls.Clear();
        Dispatcher.DispatchEvent(new BaseHEvent(Type));
        return _calls.Count;
    }

    private sealed class Ear(List<string> calls) : Component
    {
        protected override void OnEnable()
        {
            WhileEnabled.Listen(Type, Hear);
            WhileEnabled.Listen(Type, Hear);
        }

        private void Hear() => calls.Add("heard");
    }
}
