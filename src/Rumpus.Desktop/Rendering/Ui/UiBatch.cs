/*
 * Collects triangles already transformed to clip space and sends them to the GPU in as few draw
 * calls as their order allows. Use sets the state for the shapes that follow; Quad and Triangle
 * copy it into vertices and open a new run when texture or mask changes. Flush uploads the
 * vertices, draws the runs in the order they were added, and empties the batch. It runs by itself
 * when the buffer is full, but the caller must call it at the end of a frame.
 */
using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>Gathers a frame's UI triangles in one buffer, and draws each run that shares a texture and a mask with one call.</summary>
internal sealed unsafe class UiBatch : IDisposable
{
    /// <summary>The edge of a vertex that shows a picture, not a glyph.</summary>
    public const float NoEdge = -1;

    /// <summary>
    /// A multiple of three, so that the buffer fills exactly at the end of a triangle and the test
    /// for equality in Triangle holds.
    /// </summary>
    private const int Capacity = 3 * 8192;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 uvEdgeSaturation;
        layout(location = 2) in vec4 color;
        out vec2 uv;
        flat out vec2 edgeSaturation;
        flat out vec4 tint;
        void main()
        {
            uv = uvEdgeSaturation.xy;
            edgeSaturation = uvEdgeSaturation.zw;
            tint = color;
            gl_Position = position;
        }
        """;

    /// <summary>
    /// The field runs from 0 to 1 over twice Reach, 32 texels, so fieldPerPixel is how much it
    /// changes across one screen pixel; dividing by it makes the edge one pixel soft at any size.
    /// At one texel per pixel that is 1/32, and a texel 1/64 above the edge is fully inked. A
    /// negative edge selects the picture's own colour instead. Saturation 0 leaves the grey of the
    /// colour and keeps its alpha.
    /// </summary>
    private static readonly string FragmentShader = $$"""
        #version 330
        in vec2 uv;
        flat in vec2 edgeSaturation;
        flat in vec4 tint;
        uniform sampler2D texture0;
        out vec4 result;
        void main()
        {
            vec4 texel = texture(texture0, uv, -0.5);
            float fieldPerPixel = length(dFdx(uv)) * {{GlyphAtlas.PageSize}}.0 / {{2 * GlyphAtlas.Reach}}.0;
            float ink = clamp((texel.r - edgeSaturation.x) / max(fieldPerPixel, 0.0001) + 0.5, 0.0, 1.0);
            vec4 lit = tint * (edgeSaturation.x < 0.0 ? texel : vec4(ink));
            result = vec4(mix(vec3(dot(lit.rgb, vec3(0.3, 0.59, 0.11))), lit.rgb, edgeSaturation.y), lit.a);
        }
        """;

    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly Vertex[] _vertices = new Vertex[Capacity];
    /// <summary>
    /// Each run ends where the next one starts, and the last at the vertex count.
    /// </summary>
    private readonly List<(uint Texture, Rect Mask, int First)> _runs = [];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private int _count;
    private Matrix4x4 _toClip;
    /// <summary>
    /// What the three corners have in common; Triangle adds position and uv.
    /// </summary>
    private Vertex _shared;
    private (uint Texture, Rect Mask) _state;

    public UiBatch()
    {
        Rlgl.EnableVertexArray(_array);
        // Must be loaded while the vertex array is bound and before the attributes are set, as
        // they refer to the buffer bound at that moment.
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), true);
        for (var attribute = 0; attribute < 3; attribute++)
        {
            // Three groups of four floats, 48 bytes a vertex: position, then uv with edge and
            // saturation, then tint.
            Rlgl.SetVertexAttribute((uint)attribute, 4, Rlgl.FLOAT, false, sizeof(Vertex), attribute * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)attribute);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Framebuffer pixels to one screen pixel.</summary>
    public float PixelRatio { get; set; } = 1;

    /// <summary>Sets how the shapes that follow are drawn.</summary>
    /// <param name="edge">The value of a glyph's distance field at which its ink ends.</param>
    public void Use(in UiPaint paint, uint texture, Color color, float edge = NoEdge)
    {
        var tint = paint.Tint * color;
        _toClip = paint.ToClip;
        // Colour is multiplied by alpha to suit the premultiplied blending in Flush: white at
        // alpha 0.5 becomes 0.5 in all four channels.
        _shared = new Vertex(default, default, edge, paint.Saturation, new Vector4(tint.R, tint.G, tint.B, 1) * tint.A);
        _state = (texture, paint.Mask);
    }

    /// <param name="source">Shares of the texture, y up.</param>
    public void Quad(Rect place, Rect source)
    {
        if (place is { Width: > 0, Height: > 0 })
        {
            Triangle(place, source, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight);
            Triangle(place, source, Anchor.BottomLeft, Anchor.TopRight, Anchor.TopLeft);
        }
    }

    /// <summary>A part of a quad, whose corners are given as shares of it.</summary>
    public void Triangle(Rect place, Rect source, Vector2 a, Vector2 b, Vector2 c)
    {
        // Flushing in the middle of a frame keeps the state set by Use; the emptied run list makes
        // the next test open a run at vertex 0.
        if (_count == Capacity)
        {
            Flush();
        }

        // Matrix, tint, edge and saturation travel in the vertices, so changing them does not
        // break a run.
        if (_runs.Count == 0 || (_runs[^1].Texture, _runs[^1].Mask) != _state)
        {
            _runs.Add((_state.Texture, _state.Mask, _count));
        }

        foreach (var corner in (ReadOnlySpan<Vector2>)[a, b, c])
        {
            var uv = source.At(corner);
            // W is kept, so the GPU does the perspective division. V is turned over because shares
            // count upwards while the pixel rows start at the top.
            _vertices[_count++] =
                _shared with { Position = Vector4.Transform(place.At(corner), _toClip), Uv = new Vector2(uv.X, 1 - uv.Y) };
        }
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        // Draws what raylib has gathered so far, so that it lies beneath the UI and is not caught
        // by the state set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableShader(_shader.Id);
        Rlgl.EnableVertexArray(_array);
        Rlgl.ActiveTextureSlot(0);
        fixed (Vertex* vertices = _vertices)
        {
            Rlgl.UpdateVertexBuffer(_buffer, vertices, _count * sizeof(Vertex), 0);
        }

        for (var i = 0; i < _runs.Count; i++)
        {
            var (texture, mask, first) = _runs[i];
            // Rounds the edges and not the size, so that masks that touch still meet at the same
            // pixel.
            var (min, max) = (Vector2.Round(mask.Min * PixelRatio), Vector2.Round(mask.Max * PixelRatio));
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            Rlgl.EnableTexture(texture);
            Rlgl.DrawVertexArray(first, (i + 1 < _runs.Count ? _runs[i + 1].First : _count) - first);
        }

        // Puts back the blending, culling and bindings that raylib's own drawing expects.
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        _runs.Clear();
        _count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        Raylib.UnloadShader(_shader);
    }

    /// <summary>
    /// The order of the fields must match the attributes set in the constructor and the shader's
    /// inputs.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector4 Position, Vector2 Uv, float Edge, float Saturation, Vector4 Tint);
}
