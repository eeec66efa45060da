namespace Rumpus.Tests;

internal static class DuelChecks
{
    /// <summary>Steps for a while, and gives the ids of the buffs that a player's character received meanwhile, on each client.</summary>
    public static int[][] BuffsOf(this Duel duel, RigClient player, float seconds, Action? act = null)
    {
        var copies = duel.Copies(player);
        var seen = Array.ConvertAll(copies, _ => new List<Buff>());
        var watchers = duel.Both.Select((client, i) => client.Get(() => copies[i].Object.Add(new Watcher(copies[i], seen[i])))).ToList();
        act?.Invoke();
        watchers.ForEach(watcher => watcher.Look());
        duel.Rig.Run(seconds);
        watchers.ForEach(watcher => watcher.Enabled = false);
        return Array.ConvertAll(seen, buffs => buffs.Select(buff => buff.data.id).ToArray());
    }

    public static void StandsAt(this Duel duel, RigClient player, float x, float z = 0, float within = 0.5f) =>
        Assert.All(duel.Copies(player), copy => Assert.True(
            Vector3.Distance(copy.Position.Flat, new Vector3(x, 0, z)) <= within,
            $"{player.Account} stands at {copy.Position}, not at ({x}, {z})."));

    public static void IsIn(this Duel duel, RigClient player, CharacterState state) =>
        Assert.All(duel.Copies(player), copy => Assert.Equal(state, copy.Character.State));

    public static void IsFree(this Duel duel, RigClient player)
    {
        duel.IsIn(player, CharacterState.Idle);
        Assert.All(duel.Copies(player), copy => Assert.False(copy.Body.isTrg || copy.Body.physicsBody.IsKinematic || copy.isLight));
    }

    private sealed class Watcher(CharacterControl control, List<Buff> seen) : Component
    {
        public void Look() => seen.AddRange(control.buffList.Except(seen).ToList());

        protected override void OnFrame() => Look();

        protected override void OnPresent() => Look();
    }
}
