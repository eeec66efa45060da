// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class Panel_play : PanelBase
{
    public PanelPlayLeaderboard m_PanelPlayLeaderboard { get; init; } = null!;
}
