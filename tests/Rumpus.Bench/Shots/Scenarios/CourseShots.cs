/*
 * Loads the practice course and moves the player's body straight to four places along z, saving a
 * picture at each.
 */
using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Bench;

/// <summary>The practice course from start to finish.</summary>
internal sealed class CourseShots : IScenario
{
    public void Run(Studio studio)
    {
        var set = studio.NewSet();
        Scene.Load(CourseScene.Name);
        set.Run(1);
        // Single throws unless the scene holds exactly one player.
        var body = Scene.FindAll<PlayerController>().Single().ragdollPlayer;
        foreach (var (name, z) in new[] { ("blocks", -2), ("ball", 12), ("crane", 24), ("finish", 44) })
        {
            body.Position = new Vector3(0, 1, z);
            // Two seconds let the body land and the view catch up.
            set.Run(2);
            studio.Save($"course-{name}", set);
        }
    }
}
