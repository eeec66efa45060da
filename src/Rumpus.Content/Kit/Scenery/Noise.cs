/*
 * Hashes the eight whole-number corners around a point to fixed values and blends between them, so
 * the same point and seed give the same result.
 */
namespace Rumpus.Content;

/// <summary>Smooth, repeatable bumps for modelling.</summary>
public static class Noise
{
    /// <summary>From -1 to 1, with about one bump to the unit.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var within = point - new Vector3(x, y, z);
        // Eases each share as 3t² - 2t³, which is flat at 0 and 1, so no crease shows between
        // cells.
        var share = within * within * (new Vector3(3) - 2 * within);
        return float.Lerp(Plane(z), Plane(z + 1), share.Z);

        float Plane(int k) => float.Lerp(Line(y, k), Line(y + 1, k), share.Y);

        float Line(int j, int k) => float.Lerp(Corner(x, j, k), Corner(x + 1, j, k), share.X);

        float Corner(int i, int j, int k)
        {
            var hash = (uint)(i * 374761393 + j * 668265263 + k * 1440662683 + (seed + 1) * 1274126177);
            hash = (hash ^ hash >> 13) * 1274126177;
            // The low 16 bits become the value: 0 gives -1 and 65535 gives 1.
            return ((hash ^ hash >> 16) & 0xFFFF) / 32767.5f - 1;
        }
    }
}
