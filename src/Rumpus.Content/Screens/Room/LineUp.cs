/*
 * Builds the stage line-up of the pre-match room: a fixed camera, the drums and an inactive slot
 * for each animal. Spots drives it all, as one index gives the slot, its drum and the drum's
 * colour. Eye and Gaze set the camera and are used again by OnCanvas, so that canvas items can be
 * placed over animals without asking the camera.
 */
namespace Rumpus.Content;

/// <summary>Eight circus drums on the camp's stage, in a zigzag so that nobody hides a neighbour. The player's is in front.</summary>
internal static class LineUp
{
    private const float Low = CampScene.StageTop + 0.35f;
    private const float High = CampScene.StageTop + 1.25f;

    private static readonly Vector3 Eye = new(0.25f, 4.2f, -15);
    private static readonly Quaternion Gaze = Quaternion.Euler(8.6f, 0, 0);

    /// <summary>Where each slot's animal has its feet.</summary>
    public static IReadOnlyList<Vector3> Spots { get; } =
    [
        new(0, Low + 0.1f, -2.5f), new(2.95f, Low, -1), new(-2.95f, Low, -1), new(1.65f, High, 2.2f),
        new(-1.75f, High, 2.2f), new(5.2f, High, 2.2f), new(-5.3f, High, 2.2f), new(5.75f, Low, -1),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject();
        root.AddChild(new SceneObject("Camera") { LocalPosition = Eye, LocalRotation = Gaze }).Add<StageCamera>();
        root.AddScenery("Drums", () => Shape.Many(Spots.Count, Drum), Material.Outlined);
        return root.With(new CharacterList { CharacterItemList = [.. Spots.Select(spot => AddSlot(root, spot))] });
    }

    /// <summary>The point of the canvas, from its middle, behind which a point of the line-up is seen.</summary>
    public static Vector2 OnCanvas(Vector3 point)
    {
        // The conjugate undoes the camera's turn, and dividing by the depth gives the perspective.
        // A point straight along the gaze lands on (0, 0); the point must lie in front of the
        // camera, as a depth of 0 has no answer.
        var seen = Quaternion.Conjugate(Gaze) * (point - Eye);
        return seen.AsVector2() * StageCamera.FocalLength / seen.Z;
    }

    private static CharacterItem AddSlot(SceneObject root, Vector3 spot)
    {
        var slot = root.AddChild(
            new SceneObject("Slot") { LocalPosition = spot, LocalEuler = new Vector3(0, 180 + spot.X * 4, 0), Active = false });
        slot.AddChild("Pos");
        return slot.Add<CharacterItem>();
    }

    private static Shape Drum(int slot)
    {
        const int Panels = 16;
        var (height, radius) = (Spots[slot].Y - CampScene.StageTop, slot == 0 ? 1.15f : 0.92f);
        // One colour per slot; a ninth spot would need a ninth colour.
        Color[] colours =
            [Palette.Orange, Palette.Blue, Palette.Green, Palette.Pink, Palette.Purple, Palette.Teal, Palette.Red, Palette.Sky];
        var wall = Shape.Many(Panels, i => Shape
            .Surface(1, 1, (u, v) => Quaternion.Euler(0, (i - u) * 360 / Panels, 0) * new Vector3(0, (1 - v) * height, radius + 0.08f * v))
            .Painted(i % 2 == 0 ? colours[slot] : Palette.Cream));
        var rim = Shape.Torus(radius, 0.08f, 24).Painted(slot == 0 ? Palette.Gold : colours[slot].Lighten(0.2f));
        var top = Shape.Disc(radius, 24).Painted(Palette.Cream)
            + Shape.Polygon(Curves.Star(5, radius * 0.7f, radius * 0.32f)).Turned(-90, 0, 0).At(0, 0.01f, 0).Painted(colours[slot]);
        // The skin is 0.012 below the spot and its star 0.01 above the skin, so feet rest just
        // over both.
        return (wall + rim.At(0, height - 0.06f, 0) + rim.Scaled(1.09f, 1, 1.09f).At(0, 0.05f, 0) + top.At(0, height - 0.012f, 0))
            .At(Spots[slot] with { Y = CampScene.StageTop });
    }
}
