using System.Globalization;

namespace Rumpus.Rules;

/// <summary>Runs the props that one character uses, from the local use or from a prop item, until they are over.</summary>
public sealed class PropRunner : Component
{
    private readonly List<PropState> _active = [];

    public static void Use(CharacterControl user, int propId) => Enter(user, propId, state => state.onEnter(propId));

    /// <param name="item">The prop id and the prop's own argument, joined with a comma. Anything else has no effect.</param>
    public static void Replay(CharacterControl user, string item)
    {
        if (item.Split(',', 2) is [var id, var argument] && int.TryParse(id, CultureInfo.InvariantCulture, out var propId))
        {
            Enter(user, propId, state => state.onEnter(argument));
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < _active.Count; i++)
        {
            _active[i].onUpdate();
        }

        _active.RemoveAll(static state => !state.IsActive);
    }

    private static void Enter(CharacterControl user, int propId, Action<PropState> enter)
    {
        if (PropsData.Find(propId) is not { } row)
        {
            return;
        }

        var state = PropKinds.Create(Ravex.Instance.RoomType, user, row);
        enter(state);
        if (state.IsActive)
        {
            user.Object.GetOrAdd<PropRunner>()._active.Add(state);
        }
        else
        {
            state.onExit();
        }
    }
}
