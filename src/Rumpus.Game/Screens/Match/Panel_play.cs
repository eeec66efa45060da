// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class Panel_play : PanelBase
{
    public PanelPlayLeaderboard m_PanelPlayLeaderboard { get; init; } = null!;

    public BottomSkill BottomSkill_Panel { get; init; } = null!;

    public MoveStickBinding Stick { get; init; } = null!;

    public GameGuideBase? gameGuide { get; set; }

    public bool isCharge { get => Stick.IsCharging; set => Stick.IsCharging = value; }

    public void PlayAnimator() { }

    public void AddEventListener() => Stick.Bind();

    public void RemoveEventListener() => Stick.Unbind();

    protected override void OnEnable() => AddEventListener();

    protected override void OnDisable() => RemoveEventListener();
}
