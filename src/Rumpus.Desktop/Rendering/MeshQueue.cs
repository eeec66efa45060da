/*
 * Decides which mesh chunks a frame draws and in which pass. Collect empties the lists, sets one
 * frustum for the camera and one for the shadow map, and has the mesh cache prepare what is new.
 * Add then tests each chunk of a visible renderer, once for its material and once for any overlay,
 * before the lists are sorted. The shadow map must already be fitted to the view, as its matrix is
 * read here.
 */
namespace Rumpus.Desktop;

/// <summary>Sorts the meshes that matter to a frame into its passes.</summary>
internal sealed class MeshQueue(MeshCache meshes)
{
    private const float FaintestAlpha = 0.004f;

    // Metres that sway and outlines may reach beyond a mesh's own box.
    private const float Margin = 0.3f;

    // Shadows are taken to fall no lower than this, which is below every floor and sea.
    private const float LowestGround = -3;

    private readonly Frustum _seen = new();
    private readonly Frustum _sunlit = new();

    /// <summary>
    /// Left unsorted. It may hold chunks outside the camera's view whose shadows could fall into
    /// it.
    /// </summary>
    public List<Item> Casters { get; } = [];

    /// <summary>Nearest first, so that hidden pixels need not be shaded.</summary>
    public List<Item> Solid { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<Item> Blended { get; } = [];

    public void Collect(IReadOnlyList<Drawable> drawables, in View view, ShadowMap shadows, Atmosphere air)
    {
        Casters.Clear();
        Solid.Clear();
        Blended.Clear();
        _seen.Set(view.ViewProjection);
        _sunlit.Set(shadows.WorldToMap);
        meshes.Prepare(drawables);
        for (var i = 0; i < drawables.Count; i++)
        {
            if (drawables[i] is MeshRenderer { IsVisible: true } renderer)
            {
                Add(renderer, renderer.ShownMaterial, view.Eye, air);
                if (renderer.ShownOverlay is { } overlay)
                {
                    Add(renderer, overlay, view.Eye, air);
                }
            }
        }

        Solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Blended.Sort(static (a, b) => b.Order.CompareTo(a.Order));
    }

    /// <summary>
    /// Together the flags pick the shader variant. Blending is passed in because a tint can make an
    /// opaque material see-through.
    /// </summary>
    private static ShaderFeatures FeaturesOf(Material material, bool isBlended) =>
        (material.Sway != 0 ? ShaderFeatures.Swaying : 0)
        | (material.Texture is not null ? ShaderFeatures.Textured : 0)
        | (material.Mottle != 0 ? ShaderFeatures.Mottled : 0)
        | (material.Shading == Shading.Unlit ? ShaderFeatures.Unlit : 0)
        | (material.Shading == Shading.Water ? ShaderFeatures.Water : 0)
        | (material.Gloss != 0 || material.Metallic != 0 ? ShaderFeatures.Shiny : 0)
        | (isBlended ? ShaderFeatures.Blended : 0);

    private void Add(MeshRenderer renderer, Material material, Vector3 eye, Atmosphere air)
    {
        var color = material.Color * renderer.ShownTint;
        if (color.A < FaintestAlpha || renderer.Object.WorldScale == Vector3.Zero)
        {
            return;
        }

        var model = renderer.Object.WorldMatrix;
        // An opaque material with a tinted alpha of 0.8 also counts as blended.
        var isBlended = material.Blending != Blending.Opaque || color.A < 1;
        var casts = material.CastsShadow && material.Shading != Shading.Water && color.A > 0.5f;
        var uniforms = new ItemUniforms(model, material, color, air.Wind);
        var sun = air.SunDirection.Normalized;
        foreach (var chunk in meshes.Get(renderer.Mesh))
        {
            var box = chunk.Extent.Transformed(model);
            // Added after the transform, so the margin is in world metres whatever the object's
            // scale.
            box = box with { HalfSize = box.HalfSize + new Vector3(Margin) };
            // How far along the sun's direction the top of the box must travel to reach the lowest
            // ground. A top at height 2 with sun.Y at -0.5 gives 5 / 0.5 = 10 metres. The floor of
            // 0.1 limits the sweep when the sun is near the horizon.
            var shadowLength = (box.Centre.Y + box.HalfSize.Y - LowestGround) / Math.Max(-sun.Y, 0.1f);
            var isSeen = _seen.Touches(box);
            // A chunk out of view still casts if its box, swept along its shadow, touches the
            // view.
            var isCaster = casts && _sunlit.Touches(box) && (isSeen || _seen.Touches(box, sun * shadowLength));
            if (!isSeen && !isCaster)
            {
                continue;
            }

            // Wide things lie under the rest: they go last among the solid and first among the blended.
            var order = Vector3.Distance(box.Centre, eye) + box.HalfSize.Flat.Length();
            // An item seen and casting goes into both lists. Order is the sort key of the solid
            // and blended passes.
            var item = new Item(chunk, material, FeaturesOf(material, isBlended), uniforms, order);
            if (isCaster)
            {
                Casters.Add(item);
            }

            if (isSeen)
            {
                (isBlended ? Blended : Solid).Add(item);
            }
        }
    }

    internal readonly record struct Item(GpuMesh Mesh, Material Material, ShaderFeatures Features, ItemUniforms Uniforms, float Order);
}
