namespace Rumpus.Content;

/// <summary>An ellipsoid to stick things on. A spot on it is given in degrees: yaw from the front toward +x, pitch upward.</summary>
public readonly record struct Ovoid(Vector3 Centre, Vector3 Radii)
{
    /// <summary>Keeps a decal's flat triangles from sinking into the curve.</summary>
    private const float Lift = 0.008f;

    public Shape Solid(int sides = 16) => Shape.Ellipsoid(Radii.X, Radii.Y, Radii.Z, sides).At(Centre);

    public Vector3 Point(float yaw, float pitch, float height = 0) => Above(Quaternion.Euler(-pitch, yaw, 0) * Vector3.UnitZ, height);

    /// <summary>Wraps a shape in the xy plane onto the surface, where it is lit like the surface. Its z becomes its height.</summary>
    public Shape Stick(Shape decal, float yaw, float pitch)
    {
        var self = this;
        var turn = Quaternion.Euler(-pitch, yaw, 0);
        var radius = (Radii.X + Radii.Y + Radii.Z) / 3;
        return decal
            .Warped(point =>
            {
                var flat = point with { Z = 0 };
                var (sin, cos) = MathF.SinCos(flat.Length() / radius);
                return self.Above(turn * (flat.Normalized * sin + Vector3.UnitZ * cos), point.Z + Lift);
            })
            .ShadedAs(point => (point - self.Centre) / (self.Radii * self.Radii));
    }

    private Vector3 Above(Vector3 direction, float height) => Centre + direction * Radii + (direction / Radii).Normalized * height;
}
