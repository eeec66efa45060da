namespace Rumpus.Rules;

/// <summary>Where a strike or a dash carries a body: straight ahead, and never into a wall.</summary>
internal static class Lunge
{
    private const float WallClearance = 1.7f;

    public static Vector3 Target(SceneObject body, float reach)
    {
        var ahead = body.Forward.Flat;
        var distance = Physics.Raycast(body.Position, ahead, reach, Layers.Walls, out var wall)
            ? MathF.Max(wall.Distance - WallClearance, 0)
            : reach;
        return body.Position + ahead * distance;
    }
}
