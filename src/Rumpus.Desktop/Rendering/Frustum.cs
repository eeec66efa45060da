namespace Rumpus.Desktop;

/// <summary>The six planes around what a projection sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = columns.W + columns[axis];
            _planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>Whether any of a box might be seen, at its place or anywhere along a sweep from there.</summary>
    public bool Touches(in Extent box, Vector3 sweep = default)
    {
        foreach (var plane in _planes)
        {
            var normal = plane.AsVector3();
            var reach = Vector3.Dot(Vector3.Abs(normal), box.HalfSize) + Math.Max(Vector3.Dot(normal, sweep), 0);
            if (Vector3.Dot(normal, box.Centre) + plane.W + reach < 0)
            {
                return false;
            }
        }

        return true;
    }
}
