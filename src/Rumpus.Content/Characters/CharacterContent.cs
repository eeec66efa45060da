namespace Rumpus.Content;

/// <summary>What the characters and their cameras ask for by name, and the coats that an animal can be given.</summary>
public static class CharacterContent
{
    private const int CrownPoints = 6;
    private const float CrownRadius = 0.3f;

    private static readonly Mesh Crown = new(() =>
        Shape.Lathe([new(0.25f, 0), new(0.27f, 0.02f), new(CrownRadius, 0.17f), new(0.25f, 0.17f), new(0, 0.05f)], sides: 18)
            .Painted(Palette.Gold)
        + Shape.Torus(0.27f, 0.045f).Painted(Palette.White).At(0, 0.02f, 0)
        + Shape.Ellipsoid(0.22f, 0.17f, 0.22f).Painted(Palette.Red).At(0, 0.13f, 0)
        + CrownPoint().Around(CrownPoints));

    private static readonly Mesh Marker = new(() => Shape.Box(1, 1, 1).Painted(Palette.Red.WithAlpha(0.5f)));

    /// <summary>Worn over the coat during a shock from the lightning gun: it lights the animal up blue and keeps its markings.</summary>
    public static Material GunShock { get; } = Shock(Color.Hex(0x3D8EF0), Color.Hex(0x1C5FB8));

    /// <summary>Worn over the coat during a shock from the laser.</summary>
    public static Material LaserShock { get; } = Shock(Color.Hex(0x9A4DF0), Color.Hex(0x5A1FA8));

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(CharacterManager.GoldKey, () => Material.Outlined with { Color = Palette.Gold, Metallic = 1 });
        catalog.AddTemplate(CharacterManager.CrownKey, () => Holding("Crown", Crown, Material.Outlined with { Metallic = 0.6f }));
        catalog.AddTemplate(Character.DebugBoxKey, () => Holding("Box", Marker, Material.Overlay));
        catalog.Add(MyCamera.ResultTextureKey, () => MainCamera.Frost);
    }

    private static Shape CrownPoint() =>
        (Shape.Cone(0.13f, 0.2f, sides: 4).Scaled(1, 1, 0.35f).Painted(Palette.Gold).At(0, 0.16f, 0)
            + Shape.Sphere(0.04f, sides: 8).Painted(Palette.Yellow).At(0, 0.37f, 0)
            + Shape.Ellipsoid(0.04f, 0.045f, 0.025f, sides: 8).Painted(Palette.Sky).At(0, 0.11f, 0.025f))
        .At(0, 0, CrownRadius - 0.03f);

    private static SceneObject Holding(string name, Mesh mesh, Material material)
    {
        var holder = new SceneObject();
        holder.AddMesh(name, mesh, material);
        return holder;
    }

    // Half see-through, so that the coat's markings show under the glow.
    private static Material Shock(Color light, Color glow) =>
        Material.Toon with { Blending = Blending.Alpha, CastsShadow = false, Color = light.WithAlpha(0.6f), Emission = glow };
}
