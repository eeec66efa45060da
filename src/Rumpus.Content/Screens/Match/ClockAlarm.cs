/*
 * On each presentation this compares the seconds left with those last seen, plays a tick when they
 * change within the last ten, and derives the clock's colour and scale anew.
 */
namespace Rumpus.Content;

/// <summary>Makes the match clock blush in the decisive phase, and throb and tick through the last seconds.</summary>
internal sealed class ClockAlarm(Panel_play display) : Flourish
{
    private const int LastSeconds = 10;
    private const float ThrobSeconds = 0.35f;

    /// <summary>
    /// Null at first, so a clock that appears with 7 seconds left ticks straight away.
    /// </summary>
    private int? _shown;
    /// <summary>
    /// Infinitely long ago, so that the throb counts as over before the first tick.
    /// </summary>
    private float _tickedAt = float.NegativeInfinity;

    protected override void OnPresent()
    {
        var isAlarmed = display.SecondsLeft <= LastSeconds;
        if (display.SecondsLeft != _shown && isAlarmed)
        {
            _tickedAt = Clock.Time;
            AudioManager.Instance.PlaySound(SoundNames.CountdownTick);
        }

        _shown = display.SecondsLeft;
        display.shijian_BoomTotalGameTime.Color = isAlarmed ? Theme.Red : display.Blue_Panel.Active ? Theme.Yellow : Color.White;
        // Jumps to 1.22 at a tick and eases back to 1 within 0.35 seconds, well before the next
        // one.
        Scale = new Vector2(1 + 0.22f * (1 - Ease.OutQuad.At((Clock.Time - _tickedAt) / ThrobSeconds)));
    }
}
