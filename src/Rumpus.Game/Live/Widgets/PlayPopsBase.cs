namespace Rumpus.Rules;

/// <summary>A gift's widget: it counts toward the next firing, and holds the viewers' names until they are shown.</summary>
public abstract partial class PlayPopsBase : Component
{
    public const string ActionState = "DaoJvAction";
    public const string ActionOverState = "DaoJvActionStop";

    /// <summary>How many ways each widget effect has of flying.</summary>
    public const int EffectVariants = 10;

    private int _shownCount = -1;

    /// <summary>Set on no widget, and read by nothing.</summary>
    public SceneObject? base_Slider { get; set; }

    public Label base_Text { get; set; } = null!;

    public Animator animator { get; set; } = null!;

    /// <summary>Where the firing animation starts, and where the viewers' icons fly to.</summary>
    public SceneObject Animator_Transform { get; set; } = null!;

    /// <summary>Where the widget's effect appears.</summary>
    public SceneObject eff_Born_Transform { get; set; } = null!;

    public Queue<string?> informationQueue { get; } = new();

    public float targetNum { get; set; }

    /// <summary>The count that is shown; it glides toward <see cref="targetNum"/>.</summary>
    public float nowNum { get; private set; }

    public int numMax { get; private set; }

    public abstract void Init();

    public abstract void UpdateUI();

    public virtual void PlayAnimator() => animator.Play(ActionState, 0);

    public virtual void StopAnimator()
    {
        animator.Play(ActionOverState, 0);
        targetNum = 0;
    }

    public virtual void MessageReception(int num, string? audienceName)
    {
        targetNum = num;
        informationQueue.Enqueue(audienceName);
    }

    /// <summary>Shows the next viewer's name, if it is time to.</summary>
    public virtual void LoadEffeName()
    {
    }

    public float YNum() => nowNum / numMax * 75 - 32;

    protected override void OnPhysicsStep()
    {
        LoadEffeName();
        UpdateUI();
    }

    /// <summary>Takes the maximum from a row of the room's gift list.</summary>
    protected void StartCounting(int row)
    {
        numMax = DataManager.Instance.BarrageGiftDataDictionary[Ravex.Instance.RoomType][row].numMax;
        (targetNum, nowNum, _shownCount) = (0, 0, -1);
        base_Text.Text = $"0/{numMax}";
    }

    /// <summary>A firing shows full at once; any other count is glided to.</summary>
    protected void UpdateCount()
    {
        nowNum = targetNum == numMax ? numMax : float.Lerp(nowNum, targetNum, Clock.Delta);
        if ((int)MathF.Round(nowNum) is var count && count != _shownCount)
        {
            _shownCount = count;
            base_Text.Text = $"{count}/<size=14>{numMax}</size>";
        }
    }

    /// <summary>Plays one state of a pooled effect, once.</summary>
    protected void PlayEffect(int poolId, string key, string state) =>
        DuroVirorAzuz.Instance.Find(poolId, key, eff_Born_Transform, effect =>
        {
            effect.ResetLocal();
            effect.Require<Animator>().Play(state, 0, () => DuroVirorAzuz.Instance.Recovery(poolId, effect));
        });

    protected static string RandomVariant(string prefix) => $"{prefix}{Rng.Range(1, EffectVariants + 1)}";
}
