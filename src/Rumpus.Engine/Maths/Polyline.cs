namespace Rumpus.Engine;

/// <summary>Points joined by straight lines.</summary>
public sealed class Polyline
{
    private readonly Vector3[] _points;

    public Polyline(Vector3[] points)
    {
        _points = points;
        for (var i = 1; i < points.Length; i++)
        {
            Length += Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public float Length { get; }

    /// <summary>The point at a share of the length, taken within 0 to 1.</summary>
    public Vector3 At(float share)
    {
        var left = Math.Max(share, 0) * Length;
        for (var i = 1; i < _points.Length && share < 1; i++)
        {
            var segment = Vector3.Distance(_points[i - 1], _points[i]);
            if (left < segment)
            {
                return Vector3.Lerp(_points[i - 1], _points[i], left / segment);
            }

            left -= segment;
        }

        return _points[^1];
    }
}
