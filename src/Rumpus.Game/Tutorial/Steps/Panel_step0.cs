/*
 * Runs the laser from the closing of the card: it is shown at rest while TimeUpdate counts
 * GameTime up, and set playing on the fifteenth tick. A separate wait hides it 17 seconds after
 * the closing. When the finished task's line is hidden, the room is moved on to Step1.
 */
namespace Rumpus.Rules;

/// <summary>The bomb lesson's laser: closing the card sends it once across the yard, by a clock that is counted here.</summary>
public sealed class Panel_step0 : BaseStep
{
    private const int SweepSeconds = 15;
    private const float LaserSeconds = 17;

    private Scheduled? _clock;

    private static SceneLaser Laser => BombSceneManager._Instance!.m_SceneLaser;

    public override void Hidestep_Task()
    {
        base.Hidestep_Task();
        Room<GuidanceBombRoom>().Step = Step.Step1;
        Room<GuidanceBombRoom>().TutorialStep();
    }

    public override void Btn_Hide()
    {
        base.Btn_Hide();
        Room<GuidanceBombRoom>().guidanceData.GameTime = 0;
        (Laser.Object.Active, Laser.isPlay) = (true, false);
        Laser.Init();
        // Kept so that TimeUpdate can stop its own clock; otherwise it would count to 15 again and
        // restart the laser.
        _clock = this.Every(0, 1, TimeUpdate);
        this.After(LaserSeconds, static () => Laser.Object.Active = false);
    }

    private void TimeUpdate()
    {
        var data = Room<GuidanceBombRoom>().guidanceData;
        if (++data.GameTime >= SweepSeconds)
        {
            Laser.CancelCalls();
            Laser.isPlay = true;
            data.GameTime = 0;
            _clock?.Cancel();
        }
    }
}
