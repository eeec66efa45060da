/*
 * Builds the main camera object, used by the match scenes and the course alike, with a result
 * screen fixed in front of it. MyCamera receives that screen's renderer, two anchor points and the
 * leaf effect.
 */
using static Rumpus.Content.Figure;

namespace Rumpus.Content;

/// <summary>The camera of a match scene.</summary>
public static class MainCamera
{
    private const float ScreenDepth = 1;

    // Wide enough for a 21:9 window; a narrower one sees the middle of it.
    private const float ScreenAspect = 2.4f;

    private static readonly Mesh Screen = new(() =>
    {
        // The height spans 24 degrees above and below the centre line at this depth, about 0.89.
        // The same constant places the mesh, so it covers the same angle if the depth changes.
        var height = 2 * ScreenDepth * MathF.Tan(float.DegreesToRadians(24));
        return Shape.Quad(height * ScreenAspect, height).Turned(-90, 0, 0)
            .ToMeshData(point => new Vector2(0.5f + point.X / (height * ScreenAspect), 0.5f - point.Y / height));
    });

    /// <summary>Rime along the top and bottom of the view, for the results of a snowball match.</summary>
    public static Texture Frost { get; } = Painter.Picture(240, 100, pixelsPerUnit: 4, paint: p =>
    {
        // The hole is wider than the 240-unit picture, so rime is left only in strips at top and
        // bottom.
        p.Soft(Box(120, 50, 400, 200) - Box(120, 50, 300, 88), Palette.Snow.WithAlpha(0.7f), 10);
        for (var i = 0; i < 24; i++)
        {
            // The remainder staggers the depths as 9, 12.2, 15.4, 10.6, 13.8; odd flakes are
            // mirrored to the opposite edge.
            var (x, depth) = (5 + i * 10f, 9 + i * 7 % 5 * 1.6f);
            var y = i % 2 == 0 ? depth : 100 - depth;
            p.Fill(Line($"{x} {y}, {x} {y - 1.4f - i % 3 * 0.5f}", 0.5f).Around(6, x, y), Color.White.WithAlpha(0.85f));
        }
    }).Texture;

    public static SceneObject Build()
    {
        var camera = new SceneObject("Main Camera");
        camera.Add<Camera>();
        camera.Add<CameraDirector>();

        var screen = camera.AddMesh("ResultScreen", Screen, Material.Overlay, Vector3.Forward * ScreenDepth).Require<MeshRenderer>();
        screen.Enabled = false;
        camera.Add(new MyCamera
        {
            PingdiguoPos = camera.AddChild("PingdiguoPos", new Vector3(0, 1.15f, 12)),
            LeavesPos = camera.AddChild("LeavesPos", new Vector3(0, 3.5f, 7)),
            particleSystem = camera.AddEffect(WeatherEffects.LeafFlurry()),
            m_MeshRenderer = screen,
        });
        return camera;
    }
}
