using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Bench;

/// <summary>The practice course from start to finish, and an animal's limbs as it sets off, turns and stops.</summary>
internal sealed class CourseShots : IScenario
{
    public void Run(Studio studio)
    {
        var set = studio.NewSet();
        Scene.Load(CourseScene.Name);
        set.Run(1);
        var body = Scene.FindAll<PlayerController>().Single().ragdollPlayer;
        foreach (var (name, z) in new[] { ("blocks", -2), ("ball", 12), ("crane", 24), ("finish", 44) })
        {
            body.Position = new Vector3(0, 1, z);
            set.Run(2);
            studio.Save($"course-{name}", set);
        }

        body.Position = new Vector3(0, 1, 0);
        Scene.FindAll<VirtualCamera>().Single().LookDown(pitch: 15, distance: 6).Damping = Vector3.Zero;
        Scene.Find("CourseScreen")!.Active = false;
        set.Run(1);
        studio.SaveSheet("course-limbs", set, 18, frame =>
        {
            Input.ReportKey(Key.D, frame < 6);
            Input.ReportKey(Key.A, frame is >= 6 and < 12);
            set.Run(0.05f);
        }, columns: 6, cellAspect: 0.7f);
    }
}
