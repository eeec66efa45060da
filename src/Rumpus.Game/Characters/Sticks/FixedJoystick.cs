/*
 * Turns a drag on a skill button into an aim, handed over through onRotat. A press that CanAim
 * lets through puts the ring under the pointer, and the base class then runs OnDrag, which shows
 * the ring and leads to HandleInput. A release hides the ring without raising onRotat, so
 * vector2Move keeps the last aim.
 */
namespace Rumpus.Rules;

/// <summary>The aim stick on a skill button. Its ring shows only while it is dragged.</summary>
public sealed class FixedJoystick : Joystick
{
    /// <param name="rotatY">The <see cref="Joystick.Heading"/>.</param>
    /// <param name="Move">The input, of length 1 at most.</param>
    public delegate void OnRotat(float rotatY, Vector2 Move);

    public event OnRotat? onRotat;

    public float moveThreshold { get; set; } = 1;

    public JoystickType joystickType { get; set; }

    public Vector2 vector2Move { get; private set; }

    /// <summary>
    /// A missing panel does not prevent aiming, but a missing local player does.
    /// </summary>
    private static bool CanAim =>
        RoomManager.Instance.Panel_play is not { BottomSkill_Panel.SkillReadArticle: true }
        && CharacterManager.Instance.Local is { State: <= CharacterState.Move, Control.isLight: false };

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (CanAim)
        {
            // Moved first, because the base class measures the input from the ring's centre.
            background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
            base.OnPointerDown(pointer);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        background.Object.Active = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        background.Object.Active = false;
        base.OnPointerUp(pointer);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (joystickType == JoystickType.Dynamic)
        {
            // With a threshold of 1, a pointer 1.5 radii out pulls the ring half a radius.
            DragRing(magnitude, normalised, radius, moveThreshold);
        }

        base.HandleInput(magnitude, normalised, radius);
        // Read only after the base class has applied the dead zone and the length limit.
        vector2Move = Direction;
        onRotat?.Invoke(Heading(vector2Move), vector2Move);
    }
}
