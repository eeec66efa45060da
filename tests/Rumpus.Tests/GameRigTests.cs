/*
 * Checks on the simulated rig that a logged error makes a later `Step` throw instead of passing
 * unseen, and that the seed alone settles a match. The second test compares every character's
 * final position exactly, with link jitter switched on, so any randomness drawn outside the seed
 * breaks it.
 */
namespace Rumpus.Tests;

/// <summary>The two promises that every other test leans on.</summary>
public sealed class GameRigTests
{
    [Fact]
    public void ALoggedErrorFailsTheRun()
    {
        using var rig = new GameRig();
        var ann = rig.InLobby("ann");
        ann.Do(() => AudioManager.Instance.PlaySound("nothing"));
        Assert.Contains("没有音效：sound/nothing", Assert.Throws<RigException>(() => rig.Step()).Message);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameMatch()
    {
        var first = Play(seed: 3);
        Assert.Equal(first, Play(seed: 3));
        Assert.NotEqual(first, Play(seed: 4));

        static List<Vector3> Play(int seed)
        {
            using var rig = new GameRig(seed);
            var bo = rig.StartMatch(RoomTypes.Bomb, people: 2)[1];
            bo.Link.Jitter = TimeSpan.FromMilliseconds(50);
            rig.Run(8);
            return [.. bo.Room!.playerList.Select(player => bo.CharacterOf(player.id).Body!.ragdollPlayer.Position)];
        }
    }
}
