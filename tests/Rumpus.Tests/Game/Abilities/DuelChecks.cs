/*
 * Adds checks to Duel that go through a player's copy on each client, so one passes only if the
 * clients agree. IsFree builds on IsIn; BuffsOf hands over to BuffWatcher and returns one array of
 * ids for each client.
 */
namespace Rumpus.Tests;

internal static class DuelChecks
{
    public static int[][] BuffsOf(this Duel duel, RigClient player, float seconds, Action? act = null) =>
        BuffWatcher.Watch(duel.Rig, player, seconds, act);

    /// <summary>
    /// Height is ignored, and 0.5 units of drift are allowed by default.
    /// </summary>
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
}
