namespace Rumpus.Rules;

/// <summary>
/// Keeps an animal's middle out of walls, floors and obstacles. Flights, lunges and dashes move the body by tween, and a held body
/// shoves others without yielding; the solver alone could push the victim of either out on the wrong side.
/// </summary>
public sealed class SceneryGuard : Component
{
    public required SceneObject Body;

    /// <summary>Less than the body's radius, so that the guard never acts on an animal that merely leans on a wall.</summary>
    private const float Clearance = 0.35f;

    /// <summary>No flight covers this much in a frame; a longer move puts the body somewhere on purpose.</summary>
    private const float ShortestJump = 2.5f;

    private Vector3 _lastSafe;
    private Vector3 _lastAsked;
    private int _modelPlacement;

    protected override void OnAfterFrame()
    {
        var asked = Body.Position;
        var wasPlaced = _modelPlacement != Object.PlacementVersion || Vector3.Distance(asked, _lastAsked) > ShortestJump;
        var way = asked - _lastSafe;
        if (!wasPlaced && Physics.Raycast(_lastSafe, way, way.Length() + Clearance, Layers.Scenery, out var hit, hitsTriggers: false))
        {
            Body.Position = _lastSafe + way.Normalized * Math.Max(hit.Distance - Clearance, 0);
        }

        (_lastSafe, _lastAsked, _modelPlacement) = (Body.Position, asked, Object.PlacementVersion);
    }
}
