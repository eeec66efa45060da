namespace Rumpus.Content;

/// <summary>How far, how high and for how long each kind of blow throws an animal.</summary>
internal static class KnockBackRigs
{
    private const int ArcPoints = 10;

    public static void Add(CharacterObj model, SceneObject body)
    {
        model.onTap = Rig(body, "onTap", distance: 3, height: 0.6f, seconds: 0.35f);
        model.OnHit = Rig(body, "OnHit", distance: 6, height: 1.8f, seconds: 0.6f);
        model.OnSnowBallHit = Rig(body, "OnSnowBallHit", distance: 5, height: 2, seconds: 0.65f);
        model.OnRepel = Rig(body, "OnRepel", distance: 4, height: 1.1f, seconds: 0.45f);

        // A tap must get its victim away before the lunge behind it arrives.
        model.onTap.ease = Ease.OutQuad;

        // The striker's client starts its copy's flight a relay before the victim's own client does: the two are far apart only
        // while the flights are fast, and come down together.
        model.OnSnowBallHit.ease = Ease.OutQuad;

        // A rebound goes straight ahead of its rig, and must go backwards.
        model.OnRepel.Object.LocalEuler = new Vector3(0, 180, 0);
    }

    // A quadratic curve rises to half the height of its control point.
    private static HitFlightPath Rig(SceneObject body, string name, float distance, float height, float seconds)
    {
        var rig = body.AddChild(name);
        return rig.Add(new HitFlightPath
        {
            controlObj = rig.AddChild("control", new Vector3(0, 2 * height, 0.6f * distance)),
            endObj = rig.AddChild("end", new Vector3(0, 0, distance)),
            ease = Ease.Linear,
            _times = seconds,
            _pointCount = ArcPoints,
        });
    }
}
