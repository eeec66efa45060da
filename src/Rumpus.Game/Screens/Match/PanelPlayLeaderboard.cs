// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class PanelPlayLeaderboard : Component
{
    public Dictionary<string, Component> panelPlayLeaderboardItemDic { get; } = [];

    public bool isUpdate { get; set; }

    public void Init() { }

    public void UpdateScoreRanking(Dictionary<string, float> scores) { }
}
