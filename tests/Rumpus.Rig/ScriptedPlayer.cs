/*
 * Drives one client with seeded random input. Each Act counts two independent timers down by one
 * frame: one picks a new heading, the other alternates between holding a button and resting. Both
 * timers start at zero, so the first Act in a match does both at once.
 */
namespace Rumpus.Rig;

/// <summary>A restless person at the keyboard: runs at others or anywhere, and tries every button. It knows no mode's rules.</summary>
public sealed class ScriptedPlayer(RigClient client, int seed)
{
    /// <summary>
    /// Repeated entries are weights: four of the eleven are J, so J comes up four times in eleven.
    /// </summary>
    private static readonly (Key Key, float HoldSeconds)[] Moves =
    [
        (Key.J, 0.05f), (Key.J, 0.05f), (Key.J, 0.05f), (Key.J, 0.05f), (Key.K, 0.3f), (Key.K, 1.6f), (Key.L, 0.5f),
        (Key.Space, 0.05f), (Key.Digit1, 0.05f), (Key.Digit2, 0.05f), (Key.Digit3, 0.05f),
    ];

    private readonly RandomSource _random = new(seed);
    private Key _button;
    private int _framesToTurn;
    private int _framesToButton;

    /// <summary>Call before each step of the rig.</summary>
    public void Act()
    {
        if (!client.IsInMatch)
        {
            return;
        }

        if (--_framesToTurn <= 0)
        {
            _framesToTurn = FrameClock.FramesIn(_random.Range(0.3f, 1.2f));
            client.Steer(client.Get(ChooseDirection));
        }

        if (--_framesToButton <= 0)
        {
            WorkButton();
        }
    }

    private Vector3 ChooseDirection()
    {
        if (_random.Chance(0.1f) || client.Me.Control is not { } me)
        {
            return Vector3.Zero;
        }

        // With nobody else about, the pattern fails and the heading is random.
        return _random.Chance(0.6f) && me.Others() is [_, ..] others ? _random.Pick(others).Position - me.Position : _random.OnUnitSphere();
    }

    private void WorkButton()
    {
        // After a rest this draws a button and its hold time; after a hold it sets None for 0.6 to
        // 2.5 seconds.
        client.Release(_button);
        (_button, var seconds) = _button == Key.None ? _random.Pick(Moves) : (Key.None, _random.Range(0.6f, 2.5f));
        _framesToButton = FrameClock.FramesIn(seconds);
        client.Hold(_button);
    }
}
