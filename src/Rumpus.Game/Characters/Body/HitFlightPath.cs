namespace Rumpus.Rules;

/// <summary>A knock-back rig: it carries a struck body along an arc to a marker ahead of the rig, or to just short of a wall.</summary>
public sealed class HitFlightPath : Component
{
    public Ease ease = Ease.InBack;

    /// <summary>The arc's control point.</summary>
    public required SceneObject controlObj;

    /// <summary>The landing marker.</summary>
    public required SceneObject endObj;

    /// <summary>Seconds that a flight takes.</summary>
    public float _times = 3;

    public float _pointCount = 5;
    public CharacterControl? CharacterControl;

    /// <summary>Where the landing marker rests, in the rig's frame.</summary>
    public Vector3 endObjPos;

    private const float WallClearance = 2;
    private const float StandingHeight = 1;
    private const float HighestFlight = 10;

    public static Vector3 Bezier2(Vector3 startPos, Vector3 controlPos, Vector3 endPos, float t) =>
        Vector3.Bezier(startPos, controlPos, endPos, t);

    /// <summary>The arc's points, without its start.</summary>
    public Vector3[] Bezier2Path(Vector3 startPos, Vector3 controlPos, Vector3 endPos) =>
        [.. Enumerable.Range(1, (int)_pointCount).Select(k => Bezier2(startPos, controlPos, endPos, k / _pointCount))];

    /// <param name="isSyn">Also makes the landing point the place that the character's steering aims at.</param>
    public void DoAnim(SceneObject obj, CharacterControl control, Quaternion targetRotation, bool isSyn) =>
        DoAnim(obj, control, targetRotation, power: 1, isSyn);

    public void DoAnim(SceneObject obj, CharacterControl control, Quaternion targetRotation, float power, bool isSyn)
    {
        // Only the heading counts: a tilted hit would land the body under the floor or in the air.
        Object.Rotation = Quaternion.LookRotation((Quaternion.Normalize(targetRotation) * Vector3.Forward).Flat);
        Fly(obj, control, power, isSyn);
    }

    /// <summary>The rebound: straight ahead of the rig as it stands.</summary>
    public void NewDoAnim(SceneObject obj, CharacterControl control, bool isSyn) => Fly(obj, control, power: 1, isSyn);

    protected override void OnCreate() => endObjPos = new Vector3(0, 0, endObj.LocalPosition.Z);

    // A body that is struck in mid-flight still lands on the ground, or a run of blows would carry it ever higher.
    private static float HeightOverGround(Vector3 body) =>
        Physics.Raycast(body, Vector3.Down, HighestFlight, Layers.Scenery, out var ground, hitsTriggers: false)
            ? Math.Max(ground.Distance - StandingHeight, 0)
            : 0;

    private void Fly(SceneObject obj, CharacterControl control, float power, bool isSyn)
    {
        obj.KillTweens();
        CharacterControl = control;
        endObj.LocalPosition = endObjPos * power;

        var start = obj.Position;
        var way = endObj.Position - start;
        var direction = way.Normalized.Flat;
        var drop = Vector3.Down * HeightOverGround(start);
        endObj.Position += drop;
        Tween flight;
        if (Physics.Raycast(start, direction, way.Length(), Layers.Walls, out var wall))
        {
            endObj.Position = start + drop + direction * Math.Max(wall.Distance - WallClearance, 0);
            flight = obj.TweenPosition(endObj.Position, _times);
        }
        else
        {
            flight = obj.TweenPath(Bezier2Path(start, controlObj.Position + drop, endObj.Position), _times);
        }

        flight.WithEase(ease).OnComplete(control.RestHit);
        if (isSyn && control.CharacterObj.character is { } character)
        {
            character.Object.Position = endObj.Position;
        }
    }
}
