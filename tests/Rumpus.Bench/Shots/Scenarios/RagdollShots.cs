/*
 * Stands a panda on a bare floor, without a match, and pictures its body in three sheets. The
 * first is driven by reported key presses, the second by the hit animation, and the third shows
 * the safe and dangerous markers in turn. Steering has to be off before the hit, so that only the
 * hit moves the body.
 */
using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Bench;

/// <summary>An animal's limbs as it runs, turns and stops, and as it is knocked flying; then its markers.</summary>
internal sealed class RagdollShots : IScenario
{
    private const float FrameGap = 0.05f;

    public void Run(Studio studio)
    {
        var set = studio.NewSet().WithFloor();
        set.Root.AddFloorCollider(Vector3.Zero, new Vector2(60));
        var model = set.Root.AddChild(CharacterTemplates.Build(Animal.Panda)).Require<CharacterObj>();
        var body = model.PlayerController;
        var steering = model.Object.Add(new CourseSteering { Body = body });
        body.Set_PlayerRotation(Vector3.Back);
        set.Run(1);

        Sheet("ragdoll-run", frame =>
        {
            // D is held for frames 0 to 5, A for 6 to 11 and neither after that, which gives the
            // run, the turn and the stop 0.3 seconds each.
            Input.ReportKey(Key.D, frame < 6);
            Input.ReportKey(Key.A, frame is >= 6 and < 12);
        });

        steering.Enabled = false;
        body.Set_PlayerRotation(new Vector3(-1, 0, -1));
        set.Run(1);
        // Both flags are set for the flight, and Landing.RestHit clears the same two, which gives
        // the body back to physics.
        body.isTrg = body.physicsBody.IsKinematic = true;
        body.animatorPlayer.SetTrigger("Hit");
        model.OnHit.DoAnim(model.root, new Landing(body), Quaternion.Euler(0, 90, 0), isSyn: false);
        Sheet("ragdoll-flight", _ => { });

        model.Object.FindDeep("OwnRing")!.Components[^1].Enabled = false;
        model.Object.FindDeep("OwnRing")!.Require<MeshRenderer>().Enabled = true;
        studio.SaveSheet("ragdoll-markers", set, 2, frame =>
        {
            (model.safe.Active, model.dangerous.Active) = (frame == 0, frame == 1);
            set.Frame(model.root.Position, distance: 9, pitch: 50).Run(FrameGap);
        }, columns: 2, cellAspect: 1);

        // Each cell advances the set before framing it, so the camera is aimed at where the animal
        // has got to.
        void Sheet(string name, Action<int> prepare) => studio.SaveSheet(name, set, 18, frame =>
        {
            prepare(frame);
            set.Run(FrameGap);
            set.Frame(model.root.Position, distance: 4.5f, pitch: 15);
        }, columns: 6, cellAspect: 0.8f);
    }

    /// <summary>
    /// Stands in for a full character control during the hit; the animation needs one to call when
    /// it ends, and there is no match here to supply it.
    /// </summary>
    private sealed class Landing(PlayerController body) : CharacterControl
    {
        public override void RestHit() => body.isTrg = body.physicsBody.IsKinematic = false;
    }
}
