/*
 * Builds the two on-screen sticks, each a ring with a paw knob inside it. The joystick component
 * sits on the surrounding area and is given the ring and knob as widgets. AddKnob makes the knob a
 * child of the ring, so it moves and hides with it. The move stick has a fixed area of its own on
 * the panel, while the aim stick is built onto a button.
 */
using static Rumpus.Content.Figure;

namespace Rumpus.Content;

/// <summary>The on-screen sticks.</summary>
public static class Sticks
{
    private const float MoveRingSize = 290;
    private const float MoveKnobSize = 140;
    private const float AimRingSize = 300;
    private const float AimKnobSize = 110;

    private static readonly Vector2 MoveArea = new(800, 640);

    /// <summary>
    /// Drawn in a 100-unit square and scaled to the ring's size. Later fills cover earlier ones, so
    /// the cream line lies on its wider dark edge.
    /// </summary>
    private static readonly Sprite MoveRing = Painter.Picture(100, 100, pixelsPerUnit: 4, paint: p => p
        .Fill(Circle(50, 50, 48), Theme.Ink.WithAlpha(0.34f))
        .Fill(Circle(50, 50, 48).Edge(3.6f), Theme.Ink.WithAlpha(0.75f))
        .Fill(Circle(50, 50, 48).Edge(1.8f), Theme.Cream)
        .Fill(Area("50 8.5, 55 14, 45 14").Grow(1.2f).Around(4), Theme.Cream.WithAlpha(0.9f)));

    /// <summary>
    /// Only the two left toes are drawn; mirroring adds the right ones. The shape is white so that
    /// AddKnob can tint it.
    /// </summary>
    private static readonly Sprite Paw = Painter.Icon(p => p.Fill(
        Ellipse(50, 63, 21, 17) | (Ellipse(23, 44, 8, 11).Turned(-25, 23, 44) | Ellipse(39, 28, 8.5f, 12).Turned(-8, 39, 28)).Mirrored(),
        Color.White));

    /// <summary>
    /// The move stick: a press anywhere in the panel's lower left corner works it, and so do WASD and the arrows.
    /// Add it before the buttons, which then lie over it.
    /// </summary>
    public static VariableJoystick AddMoveStick(this SceneObject panel)
    {
        var area = panel.AddChild("MoveStick");
        area.Widget.Place(Vector2.Zero, Vector2.Zero, MoveArea, pivot: Vector2.Zero);

        var rest = VariableJoystick.RestPosition;
        // The ring starts at the joystick's own rest position, so the two agree before the first
        // press.
        var ring = area.AddImage(MoveRing, MoveRingSize, MoveRingSize).Named("Ring").At(Vector2.Zero, rest.X, rest.Y).Object;
        // The key caps are children of the ring, 34 units below its lower edge, and so travel with
        // it.
        var caps = ring.AddRow(spacing: 4).At(0, -MoveRingSize / 2 - 34);
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D])
        {
            caps.AddKeyCap(key);
        }

        var stick = area.Add(new VariableJoystick
        {
            background = ring.Widget,
            handle = AddKnob(ring, MoveKnobSize),
            joystickType = JoystickType.Floating,
            HandleRange = 0.62f,
            DeadZone = 0.08f,
        });
        area.Add<StickKeys>();
        return stick;
    }

    /// <summary>The aim stick of a skill button, which hands it the pointer.</summary>
    public static FixedJoystick AddAimStick(this SceneObject button)
    {
        var area = button.AddGroup("AimStick", AimRingSize, AimRingSize);
        // The area lies over the button, so it must let presses through to it.
        area.Widget.IgnoresPointer = true;
        // Only the ring and its knob start hidden; the area that carries the joystick stays
        // active.
        var ring = area.AddIcon("AllAxis_Outline", AimRingSize).Named("Ring").Hidden().Object;
        return area.Add(new FixedJoystick { background = ring.Widget, handle = AddKnob(ring, AimKnobSize), HandleRange = 0.8f });
    }

    private static Widget AddKnob(SceneObject ring, float size)
    {
        var knob = ring.AddImage(Skins.RoundButton(Theme.Cream), size, size).Named("Knob").Object;
        // The paw scales with the knob: 78.4 on the move stick's 140, 61.6 on the aim stick's 110.
        knob.AddImage(Paw, size * 0.56f, size * 0.56f, Theme.Orange).At(0, size * 0.04f);
        return knob.Widget;
    }
}
