namespace Rumpus.Content;

/// <summary>
/// Takes toon-shaded, outlined pictures of models without a window, on a clear background, for portraits, icons and cards:
/// <c>new Sprite(new Snapshot(128, 128) { Yaw = 30, Pitch = 20 }.Of(() => Bomb()))</c>.
/// </summary>
public sealed record Snapshot(int Width, int Height)
{
    private const int Oversampling = 3;

    private static readonly Vector3 ToLight = new Vector3(0.45f, 0.65f, 0.62f).Normalized;
    private static readonly Vector3 ToHighlight = (ToLight + Vector3.UnitZ).Normalized;
    private static readonly Color Shade = Color.Hex(0xB9B2DC);

    /// <summary>Degrees that the model is turned; at 0 its +z side faces the viewer.</summary>
    public float Yaw { get; init; }

    /// <summary>Degrees that the viewer looks down.</summary>
    public float Pitch { get; init; }

    /// <summary>Pixels.</summary>
    public float Outline { get; init; } = 2.5f;

    /// <summary>Metres that the picture's height shows, centred on the origin. Null fits the model to the picture.</summary>
    public float? Span { get; init; }

    /// <summary>The meshes at and below an object as they stand now, in world space, to be merged later on any thread.</summary>
    public static Func<Shape> Capture(SceneObject model)
    {
        var pieces = model.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.IsVisible && renderer.Object.Active)
            .Select(renderer => (renderer.Mesh, renderer.Object.WorldMatrix, Tint: renderer.ShownTint * renderer.ShownMaterial.Color))
            .ToList();
        return () => Shape.Merge(pieces.Select(piece => Shape.From(piece.Mesh.Data).Transformed(piece.WorldMatrix).Tinted(piece.Tint)));
    }

    /// <summary>Nothing is modelled or painted until the pixels are first needed.</summary>
    public Texture Of(Func<Shape> model) => new(Width, Height, () => Paint(model().Turned(0, Yaw, 0).Turned(Pitch, 0, 0)));

    private static Color Light(Color color, Vector3 normal)
    {
        var facing = Vector3.Dot(normal, ToLight);
        var lit = 0.7f * float.SmoothStep(0.1f, 0.18f, facing) + 0.3f * float.SmoothStep(0.45f, 0.55f, facing);
        var highlight = 0.3f * float.SmoothStep(0.975f, 0.985f, Vector3.Dot(normal, ToHighlight));
        var rim = 0.18f * float.SmoothStep(0.45f, 0.3f, normal.Z);
        return Color.Lerp(color * Shade, color, lit).Lighten(highlight + rim * lit);
    }

    private byte[] Paint(Shape shape)
    {
        var (min, max) = shape.Bounds;
        var room = new Vector2(Width, Height) - new Vector2(2 * (Outline + 1));
        var fit = room / Vector2.Max((max - min).AsVector2(), new Vector2(1e-6f));
        var pixelsPerMetre = Height / Span ?? Math.Min(fit.X, fit.Y);
        var centre = Span is null ? (min + max) / 2 : Vector3.Zero;
        var placed = shape.At(-centre).Scaled(pixelsPerMetre * Oversampling);

        var raster = new Raster(Width * Oversampling, Height * Oversampling);
        raster.Draw(placed, Light);
        if (Outline > 0)
        {
            // The far side of a slightly swollen copy shows only around the edges.
            MeshData hull = shape.Smoothed().At(-centre).Scaled(pixelsPerMetre * Oversampling).InsideOut();
            var swollen = hull.Positions.Zip(hull.Normals, (position, inward) => position - inward * Outline * Oversampling);
            raster.Draw(hull with { Positions = [.. swollen] }, static (color, _) => Color.Lerp(color, Palette.Ink, 0.9f));
        }

        return raster.Shrink(Oversampling);
    }
}
