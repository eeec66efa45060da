using RoomStateEnum = Rumpus.Rules.RoomManager.RoomStateEnum;

namespace Rumpus.Rules;

/// <summary>A mode's hints, by stage of the match. At most one shows; the modes choose it through <see cref="Hints"/>.</summary>
public class GameGuideBase : Component
{
    private const int None = -1;
    private const float VoiceHintSeconds = 6.5f;

    public AudioSource m_AudioSource { get; init; } = null!;

    /// <summary>In each list, null stands for an index without a hint.</summary>
    public List<SceneObject?> PlayGameGuideList { get; init; } = [];

    public List<SceneObject?> DecisiveVictoryGuideList { get; init; } = [];

    public List<SceneObject?> ReceiveGuideList { get; init; } = [];

    /// <summary>A voice hint is showing.</summary>
    public bool isOpen { get; private set; }

    public RoomStateEnum currentStage { get; private set; }

    /// <summary>No hint below this index is shown, which keeps an important one in place.</summary>
    public int minGuide { get; set; }

    /// <summary>The index of the hint that shows, or -1.</summary>
    public int currentGuide { get; private set; } = None;

    private Dictionary<RoomStateEnum, List<SceneObject?>> stageGuidanceDic => field ??= new()
    {
        [RoomStateEnum.PlayerGame] = PlayGameGuideList,
        [RoomStateEnum.DecisiveVictory] = DecisiveVictoryGuideList,
        [RoomStateEnum.Receive] = ReceiveGuideList,
    };

    public void OnPlayGuide(int index)
    {
        index = Math.Max(index, minGuide);
        if (index == currentGuide)
        {
            return;
        }

        HideHints();
        if (HintAt(index) is { } hint)
        {
            hint.Active = true;
            currentGuide = index;
        }
    }

    public void OnChangeStage(RoomStateEnum stage, int index)
    {
        currentGuide = None;
        HideHints();
        currentStage = stage;
        OnPlayGuide(index);
    }

    public void OnStopGuide(int index) => HintAt(index)?.Active = false;

    public void OnSetMinGuide(int index) => minGuide = index;

    /// <summary>Shows a hint for a while, and has a voice read it.</summary>
    public void PlayGuide(SceneObject hint, string adionName)
    {
        hint.Active = isOpen = true;
        m_AudioSource.Stop();
        AudioManager.Instance.PlaySound(adionName, m_AudioSource);
        this.After(VoiceHintSeconds, () => hint.Active = isOpen = false);
    }

    public void PlayGameGuide(int id) { }

    protected override void OnCreate() => currentStage = RoomManager.Instance.RoomState;

    private SceneObject? HintAt(int index) => stageGuidanceDic.GetValueOrDefault(currentStage)?.ElementAtOrDefault(index);

    private void HideHints() => stageGuidanceDic.GetValueOrDefault(currentStage)?.ForEach(static hint => hint?.Active = false);
}
