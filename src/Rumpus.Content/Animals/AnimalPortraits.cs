namespace Rumpus.Content;

/// <summary>Each animal's head on a round badge. The selected one has a golden rim and laughs.</summary>
public static class AnimalPortraits
{
    /// <summary>The atlas has more places than there are animals; the spare ones start over.</summary>
    private const int Places = 16;

    private static readonly Bone[] HeadBones = [Bone.Head, Bone.Eyes, Bone.Snout, Bone.LeftEar, Bone.RightEar];
    private static readonly Snapshot Camera = new(192, 192) { Span = 2.2f };

    /// <summary>Each animal from head to foot, by animal type.</summary>
    public static IReadOnlyList<Sprite> FullLength { get; } = Array.ConvertAll(Enum.GetValues<Animal>(), animal => new Sprite(
        new Snapshot(384, 384) { Pitch = 8, Outline = 4, Yaw = (int)animal % 2 == 0 ? -22 : 22 }.Of(() => AnimalModel.ShapeOf(animal))));

    public static void Register(AssetCatalog catalog)
    {
        Register(catalog, "animal", isSelected: false);
        Register(catalog, "animalSel", isSelected: true);
    }

    private static void Register(AssetCatalog catalog, string prefix, bool isSelected)
    {
        var portraits = Array.ConvertAll(Enum.GetValues<Animal>(), animal => Camera.Of(() => Badge(AnimalLook.Of(animal), isSelected)));
        for (var place = 0; place < Places; place++)
        {
            var portrait = portraits[place % portraits.Length];
            catalog.Add($"{prefix}{place:00}", () => new Sprite(portrait));
        }
    }

    // The badge has a radius of one. Ears and antlers may stand out of it; the shoulders end at its rim.
    private static Shape Badge(AnimalLook look, bool isSelected)
    {
        var thickness = isSelected ? 0.09f : 0.06f;
        var bust = Framed(HeadBones).Where(point => point.Y > -0.56f || IsWithinRim(point)) + Framed([Bone.Body]).Where(IsWithinRim);
        var rim = Shape.Torus(0.97f, thickness, 48, 8).Turned(90, 0, 0).Painted(isSelected ? Palette.Gold : Palette.Cream);
        var ground = Shape.Disc(0.97f, 48).Turned(90, 0, 0).Painted(look.Backdrop, look.Backdrop.Lighten(isSelected ? 0.7f : 0.3f));
        return ground.At(0, 0, -3) + bust + rim.At(0, 0, -2.5f);

        Shape Framed(Bone[] bones) => look.ShapeOf(bones, isSelected ? Expression.Happy : Expression.Open)
            .At(-look.Skull.Centre).Turned(6, -20, isSelected ? 7 : 0).Scaled(look.PortraitZoom).At(0, -0.08f, 0);

        bool IsWithinRim(Vector3 point) => point.AsVector2().Length() < 0.945f - thickness;
    }
}
