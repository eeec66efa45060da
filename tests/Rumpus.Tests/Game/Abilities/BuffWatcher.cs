namespace Rumpus.Tests;

/// <summary>Notes every buff that a character receives, also one that lasts a single frame.</summary>
internal sealed class BuffWatcher(CharacterControl control) : Component
{
    private readonly List<Buff> _seen = [];

    /// <summary>Acts, and gives the ids of the buffs that a player's character received meanwhile, on each client.</summary>
    public static int[][] Watch(GameRig rig, RigClient player, float seconds, Action? act)
    {
        var watchers = rig.Clients.Select(client => client.Get(() =>
        {
            var copy = client.CharacterOf(player.Id).Control!;
            return copy.Object.Add(new BuffWatcher(copy));
        })).ToList();
        act?.Invoke();
        watchers.ForEach(watcher => watcher.Look());
        rig.Run(seconds);
        watchers.ForEach(watcher => watcher.Enabled = false);
        return [.. watchers.Select(watcher => watcher._seen.Select(buff => buff.data.id).ToArray())];
    }

    protected override void OnFrame() => Look();

    protected override void OnPresent() => Look();

    private void Look() => _seen.AddRange(control.buffList.Except(_seen).ToList());
}
