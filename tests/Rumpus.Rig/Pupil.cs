namespace Rumpus.Rig;

/// <summary>Takes the tutorial's lessons by the keyboard and mouse, going where the display points.</summary>
public sealed class Pupil
{
    private const float TaskLimit = 40;
    private const float StrikingDistance = 2.6f;

    public Pupil(GameRig rig, bool isDrawn = false)
    {
        Rig = rig;
        Client = rig.StartMatch(RoomTypes.Tutorial, isDrawn: isDrawn)[0];
        Client.Until("the display is up", () => Client.Manager.Panel_Guidance is { IsShown: true });
    }

    public GameRig Rig { get; }

    public RigClient Client { get; }

    /// <summary>Called with each card, when its button has come and before it is pressed.</summary>
    public Action<BaseStep>? OnReading { get; set; }

    /// <summary>Called with each card, when it has been closed and before its task is done.</summary>
    public Action<BaseStep>? OnClosed { get; set; }

    public Panel_Guidance Hud => Client.Manager.Panel_Guidance!;

    public TutorialRoom Room => (TutorialRoom)Client.Rooms.Room!;

    public Vector3 Position => Client.Me.Control!.Position;

    public void TakeBasicLesson()
    {
        Read(Hud.guide_Step[0]);
        Follow(Hud.guide_Step[0]);
        Read(Hud.guide_Step[1]);
        Follow(Hud.guide_Step[1], strikes: true);
        Read(Hud.guide_Step[2]);
        Follow(Hud.guide_Step[2]);
        Read(Hud.guide_Step[3]);
        Follow(Hud.guide_Step[3], strikes: true);
        Read(Hud.guide_Step[4]);
        UntilPicker();
    }

    public void TakeHideAndSeekLesson()
    {
        Pick("躲猫猫");
        var steps = Hud.hideAndSeekGuide_Step;
        Read(steps[0]);
        Follow(steps[0]);
        Read(steps[1]);
        Follow(steps[1], strikes: true);
        Read(steps[2]);
        Follow(steps[2]);
        Read(steps[3]);
        UntilPicker();
    }

    public void TakeBombLesson()
    {
        Pick("传炸弹");
        Read(Hud.panel_Step0);
        Follow(Hud.panel_Step0);
        Read(Hud.panel_Step1);
        Follow(Hud.panel_Step1);
        Read(Hud.panel_Step2);
        Read(Hud.panel_Step3);
        UntilPicker();
    }

    public void Pick(string lesson)
    {
        var last = Room;
        Client.Click(lesson);
        Client.Click("开始学习");
        Client.Until("the next lesson has begun", () => Room != last);
    }

    public void UntilPicker() => Client.Until("the picker shows", () => Hud.roomChange.IsRunning, TaskLimit);

    public void UntilShown(BaseStep step) => Client.Until($"{step} shows", () => step.step.Active, TaskLimit);

    /// <summary>Waits for a card and its button, and closes it. A card may also go by itself, when its task happens to get done.</summary>
    public void Read(BaseStep step)
    {
        UntilShown(step);
        Client.Until($"{step} can be closed", () => step.step_Btn.Active || !step.step.Active);
        Rig.Run(0.4f);
        OnReading?.Invoke(step);
        Client.Press(Key.Enter);
        OnClosed?.Invoke(step);
    }

    /// <summary>Heads for whatever the display points at, until the step's task is done.</summary>
    public void Follow(BaseStep step, bool strikes = false) =>
        FollowUntil($"{step} is done", () => step.step_Task_Text.Text == BaseStep.DoneMark, strikes);

    public void FollowUntil(string what, Func<bool> isDone, bool strikes = false) => WalkUntil(what, () => Room.Target, isDone, strikes);

    public void WalkUntil(string what, Func<SceneObject?> target, Func<bool> isDone, bool strikes = false)
    {
        Client.Until(what, () =>
        {
            var way = (target()?.Position - Position)?.Flat ?? Vector3.Zero;
            Client.Steer(way);
            Client.Runtime.Input.ReportKey(Key.J, strikes && way.Length() is > 0 and < StrikingDistance && Rig.Frame % 8 < 4);
            return isDone();
        }, TaskLimit);
        Client.Steer(Vector3.Zero);
        Client.Release(Key.J);
    }
}
