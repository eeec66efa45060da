namespace Rumpus.Rules;

/// <summary>One instruction: a card that the pupil reads and closes, and a task line that stays until the task is done.</summary>
public class BaseStep : Component
{
    /// <summary>How long a card is up before it can be closed.</summary>
    public const float ReadingSeconds = 4;

    public const string OpenMark = "0";
    public const string DoneMark = "1";

    private const float DoneSeconds = 1;

    /// <summary>For the room that shows the card. It is dropped with the lesson.</summary>
    public event Action? Closed;

    /// <summary>The card.</summary>
    public SceneObject step { get; set; } = null!;

    public SceneObject step_Task { get; set; } = null!;

    /// <summary>The card's close button.</summary>
    public SceneObject step_Btn { get; set; } = null!;

    /// <summary>The task's progress.</summary>
    public Label step_Task_Text { get; set; } = null!;

    /// <summary>The card has been shown, and waits to be closed. A card never shown counts as closed.</summary>
    public bool isHide { get; private set; }

    public virtual void ShowUI()
    {
        ShowCard();
        step_Task.Active = true;
        step_Task_Text.Text = OpenMark;
    }

    public virtual void UpdateTask()
    {
        step_Task_Text.Text = DoneMark;
        this.After(DoneSeconds, Hidestep_Task);
    }

    public virtual void Hidestep_Task() => step_Task.Active = false;

    public virtual void Btn_Hide()
    {
        isHide = step.Active = step_Btn.Active = false;
        Closed?.Invoke();
    }

    /// <summary>Makes this a panel that has never been shown.</summary>
    public void Clear()
    {
        this.CancelCalls();
        Closed = null;
        isHide = step.Active = step_Task.Active = step_Btn.Active = false;
    }

    protected static T Room<T>()
        where T : TutorialRoom => (T)RoomManager.Instance.Room!;

    protected void ShowCard()
    {
        isHide = step.Active = true;
        step_Btn.Active = false;
        this.After(ReadingSeconds, () => step_Btn.Active = true);
    }
}
