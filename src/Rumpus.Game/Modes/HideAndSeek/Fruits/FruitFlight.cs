namespace Rumpus.Rules;

/// <summary>The high arc in which fruit, small or big, flies to or from an animal.</summary>
public static class FruitFlight
{
    private const int Points = 5;
    private const float ArcLift = 5;

    public static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) => Vector3.Bezier(start, control, end, t);

    /// <summary>The curve's points after its start.</summary>
    public static Vector3[] Bezier2Path(Vector3 start, Vector3 control, Vector3 end) =>
        [.. Enumerable.Range(1, Points).Select(i => Bezier2(start, control, end, (float)i / Points))];

    /// <summary>Flies an object from a metre above one point to half a metre above another.</summary>
    public static Tween Start(SceneObject fruit, Vector3 from, Vector3 to, float seconds)
    {
        var (start, end) = (from + Vector3.Up, to + Vector3.Up * 0.5f);
        fruit.Position = start;
        return fruit.TweenPath(Bezier2Path(start, (start + end) / 2 + Vector3.Up * ArcLift, end), seconds).WithEase(Ease.Linear);
    }
}
