/*
 * Turns the drawables of a world into one frame as a camera sees it. Draw fits the shadow map to
 * the view, has the mesh queue and the effects collect what to draw, and hands the shaders their
 * frame values before the first pass. The passes share OpenGL's depth, blend and culling state and
 * the active texture slot, so they cannot be reordered without setting that state anew. Meshes go
 * through DrawItem, which picks the culled side and sends the item's uniforms.
 */
using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>Draws the 3D world: shadows, solid meshes, their outlines, the sky, then all that is see-through.</summary>
internal sealed class WorldRenderer : IDisposable
{
    // The world is left-handed, so a triangle's outside is what OpenGL calls its back.
    private const int CullInsides = 0;
    private const int CullOutsides = 1;

    private readonly ShaderLibrary _shaders = new();
    private readonly MeshCache _meshes = new();
    private readonly ShadowMap _shadows = new();
    private readonly Texture2D _waterCells = TextureCache.LoadRepeating(WaterCells.Picture);
    private readonly EarlyFlusher _flusher = new();
    private readonly Atmosphere _plainDay = new();
    private readonly TextureCache _textures;
    private readonly MeshQueue _queue;
    private readonly SkyPass _sky;
    private readonly EffectPass _effects;

    public WorldRenderer(TextureCache textures)
    {
        _textures = textures;
        _queue = new MeshQueue(_meshes);
        _sky = new SkyPass(_shaders);
        _effects = new EffectPass(textures);
    }

    /// <summary>In view in the last frame, each counted once however many passes drew it.</summary>
    public int Triangles => _queue.Solid.Concat(_queue.Blended).Sum(item => item.Mesh.Triangles);

    public void Draw(RenderWorld world, Camera camera, float time)
    {
        var air = world.Atmosphere ?? _plainDay;
        var view = new View(camera);
        // The fit comes first: the queue is collected against the fitted map, and FrameUniforms
        // copies its matrix and texel size.
        _shadows.Fit(view, air.SunDirection);
        _queue.Collect(world.Drawables, view, _shadows, air);
        _effects.Collect(world.Drawables, view);
        _shaders.BeginFrame(new FrameUniforms(view, _shadows, air, time));
        try
        {
            Rlgl.EnableDepthTest();
            Rlgl.DisableColorBlend();
            DrawShadows();
            SkyPass.Clear(air);
            Bind(ShaderLibrary.ShadowSlot, _shadows.TextureId);
            Bind(ShaderLibrary.WaterCellsSlot, _waterCells.Id);
            // DrawSurfaces binds pictures to whichever slot is active, so this must follow the two
            // binds above, or a picture would replace the water tile.
            Rlgl.ActiveTextureSlot(ShaderLibrary.PictureSlot);
            DrawSurfaces(_queue.Solid);
            _flusher.Flush();
            DrawOutlines();
            // From here on depth is tested but not written, so solid things hide see-through ones,
            // which do not hide each other.
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
            _sky.Draw(view);
            DrawSeeThrough();
            _flusher.Flush();
        }
        finally
        {
            // This runs even when a pass throws, so whatever is drawn next, such as the interface,
            // finds blending on and depth testing and culling off.
            _shaders.Release();
            Rlgl.SetBlendMode(BlendMode.Alpha);
            Rlgl.EnableColorBlend();
            Rlgl.EnableDepthMask();
            Rlgl.DisableDepthTest();
            Rlgl.DisableBackfaceCulling();
        }

        _meshes.EndFrame();
    }

    public void Dispose()
    {
        _sky.Dispose();
        _meshes.Dispose();
        _shadows.Dispose();
        _shaders.Dispose();
        Raylib.UnloadTexture(_waterCells);
    }

    private static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }

    // Only the far sides of things cast: lit faces then never shadow themselves, and the ground costs nothing.
    private void DrawShadows()
    {
        _shadows.BeginDrawing();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_queue.Casters))
        {
            // Swaying is the one feature kept, so that a shadow moves along with its mesh.
            _shaders.Use(ShaderKind.Shadow, item.Features & ShaderFeatures.Swaying);
            DrawItem(item, item.Material.IsTwoSided ? null : CullOutsides);
        }

        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _flusher.Flush();
    }

    private void DrawSurfaces(List<MeshQueue.Item> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Material.Texture is { } texture)
            {
                Rlgl.EnableTexture(_textures.Get(texture).Id);
            }

            _shaders.Use(ShaderKind.Surface, item.Features | (_shadows.IsSeenCloseUp ? ShaderFeatures.CloseUp : 0));
            DrawItem(item, item.Material.IsTwoSided ? null : CullInsides);
        }
    }

    private void DrawOutlines()
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_queue.Solid))
        {
            if (item.Material.Outline > 0)
            {
                _shaders.Use(ShaderKind.Outline, item.Features & ShaderFeatures.Swaying);
                DrawItem(item, CullOutsides);
            }
        }
    }

    private void DrawSeeThrough()
    {
        Rlgl.EnableColorBlend();
        // The source colour is added whole and the background is scaled by 1 - alpha. An alpha of
        // 0 thus only adds light, which lets additive and covering materials share one mode.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _shaders.Release();
        _effects.DrawGroundMarks();
        DrawSurfaces(_queue.Blended);
        // DrawSurfaces leaves the last item's shader and culling in force; both are undone before
        // the airborne effects.
        _shaders.Release();
        Rlgl.DisableBackfaceCulling();
        _effects.DrawAirborne();
    }

    private void DrawItem(in MeshQueue.Item item, int? cull)
    {
        if (cull is { } side)
        {
            Rlgl.EnableBackfaceCulling();
            // A mirrored model reverses the winding of its triangles, so the sides swap: 1 - 0
            // turns CullInsides into CullOutsides, and 1 - 1 does the opposite.
            Rlgl.SetCullFace(item.Uniforms.IsMirrored ? 1 - side : side);
        }
        else
        {
            Rlgl.DisableBackfaceCulling();
        }

        _shaders.Set(item.Uniforms);
        item.Mesh.Draw();
        _flusher.Count(item.Mesh.Triangles);
    }
}
