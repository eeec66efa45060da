namespace Rumpus.Rules;

/// <summary>The live ranking: a row for each character, best first.</summary>
public sealed class PanelPlayLeaderboard : Component
{
    public const float RowHeight = 51;

    /// <summary>The rows are complete, and follow the scores.</summary>
    public bool isUpdate { get; set; }

    /// <summary>The background, which has room for one row to begin with.</summary>
    public required Widget bg_RectTransform { get; init; }

    /// <summary>Holds the rows, and lays them out in their order.</summary>
    public required SceneObject icon_base_Transform { get; init; }

    /// <summary>The template of a row.</summary>
    public required Template icon_GameObject { get; init; }

    /// <summary>By player id.</summary>
    public Dictionary<string, PanelPlayLeaderboardItem> panelPlayLeaderboardItemDic { get; } = [];

    /// <summary>Adds the rows that are missing, and writes all of them afresh, without scores.</summary>
    public void Init()
    {
        isUpdate = false;
        foreach (var (index, character) in CharacterManager.Instance.characterDictionary.Values.Index())
        {
            var row = panelPlayLeaderboardItemDic.GetValueOrDefault(character.Id) ?? AddRow(character.Id);
            row.Init(character.PlayerInfo.name, character.CharacterData.id, 0, index + 1, 0);
        }
    }

    /// <summary>Equal scores keep the table's order.</summary>
    public void UpdateScoreRanking(Dictionary<string, float>? scores)
    {
        var place = 0;
        foreach (var (id, score) in scores?.OrderByDescending(entry => entry.Value).ToList() ?? [])
        {
            place++;
            if (panelPlayLeaderboardItemDic.TryGetValue(id, out var row))
            {
                row.Object.MoveToFront();
                row.Sort(place <= PanelPlayLeaderboardItem.Medals ? place : 0, place, score);
            }
        }
    }

    private PanelPlayLeaderboardItem AddRow(string playerId)
    {
        if (panelPlayLeaderboardItemDic.Count > 0)
        {
            bg_RectTransform.Size += new Vector2(0, RowHeight);
        }

        return panelPlayLeaderboardItemDic[playerId] = icon_GameObject.Instantiate(icon_base_Transform).Require<PanelPlayLeaderboardItem>();
    }
}
