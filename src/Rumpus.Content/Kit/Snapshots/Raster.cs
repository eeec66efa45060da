/*
 * Draws meshes into a colour buffer and a depth buffer, then averages the colours down to bytes.
 * Each Draw adds to the same buffers, so later meshes are hidden behind nearer earlier ones. Call
 * Shrink after the last Draw, and use a new instance for each picture.
 */
namespace Rumpus.Content;

/// <summary>Fills triangles, nearest first, as seen from +z without perspective. One unit is a pixel; the origin is the middle.</summary>
internal sealed class Raster(int width, int height)
{
    /// <summary>
    /// Row by row, at y * width + x. Pixels that nothing covers stay zero, which Shrink turns into
    /// clear ones.
    /// </summary>
    private readonly Vector4[] _colors = new Vector4[width * height];
    private readonly float[] _nearness = [.. Enumerable.Repeat(float.NegativeInfinity, width * height)];

    /// <param name="shade">From a point's colour and normal to the colour shown.</param>
    public void Draw(MeshData mesh, Func<Color, Vector3, Color> shade)
    {
        // Seen from the front, a model's +x is on the viewer's left.
        var points = Array.ConvertAll(mesh.Positions, p => new Vector3(width / 2f - p.X, height / 2f - p.Y, p.Z));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var area = Area(points[a], points[b], points[c]);
            // Positive only for triangles facing +z, since negating both x and y keeps the
            // winding. Snapshot's inside-out hull relies on this; skipping zero also avoids
            // dividing by it below.
            if (area <= 0)
            {
                continue;
            }

            var min = Vector3.Min(points[a], Vector3.Min(points[b], points[c]));
            var max = Vector3.Max(points[a], Vector3.Max(points[b], points[c]));
            for (var y = (int)Math.Max(min.Y, 0); y < Math.Min(max.Y, height); y++)
            {
                for (var x = (int)Math.Max(min.X, 0); x < Math.Min(max.X, width); x++)
                {
                    var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
                    // Each weight is the share of the triangle opposite its corner: 1 at that
                    // corner, 0 on the far edge.
                    var u = Area(points[b], points[c], pixel) / area;
                    var v = Area(points[c], points[a], pixel) / area;
                    var w = Area(points[a], points[b], pixel) / area;
                    var nearness = u * points[a].Z + v * points[b].Z + w * points[c].Z;
                    // The small tolerance keeps rounding from opening gaps along shared edges; on
                    // equal depth the earlier drawing stays.
                    if (Math.Min(u, Math.Min(v, w)) < -1e-5f || nearness <= _nearness[y * width + x])
                    {
                        continue;
                    }

                    var color = u * mesh.Colors[a].AsVector() + v * mesh.Colors[b].AsVector() + w * mesh.Colors[c].AsVector();
                    var normal = (u * mesh.Normals[a] + v * mesh.Normals[b] + w * mesh.Normals[c]).Normalized;
                    _nearness[y * width + x] = nearness;
                    _colors[y * width + x] = shade(new Color(color.X, color.Y, color.Z), normal).AsVector();
                }
            }
        }
    }

    /// <summary>Averages squares of pixels into RGBA bytes with straight alpha.</summary>
    public byte[] Shrink(int factor)
    {
        var columns = width / factor;
        var bytes = new byte[columns * (height / factor) * 4];
        for (var pixel = 0; pixel < bytes.Length / 4; pixel++)
        {
            // With width 6 and factor 3, pixel 3 starts at (1 * 6 + 1) * 3 = 21, which is row 3,
            // column 3.
            var corner = (pixel / columns * width + pixel % columns) * factor;
            var sum = Vector4.Zero;
            for (var i = 0; i < factor * factor; i++)
            {
                sum += _colors[corner + i / factor * width + i % factor];
            }

            // Dividing by summed alpha keeps clear samples from darkening edges: three of nine at
            // (1, 0, 0, 1) give full red with alpha 1/3.
            var mean = sum.W > 0 ? (sum / sum.W) with { W = sum.W / (factor * factor) } : default;
            for (var channel = 0; channel < 4; channel++)
            {
                bytes[pixel * 4 + channel] = (byte)(float.Clamp01(mean[channel]) * 255 + 0.5f);
            }
        }

        return bytes;
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
