namespace Rumpus.Rules;

/// <summary>One board of honour, with the player's own standing below it.</summary>
public sealed class RankTitle : Component
{
    /// <summary>Holds the rows.</summary>
    public required SceneObject rankTitle { get; init; }

    /// <summary>The first row, which is there from the start.</summary>
    public required RankItem rankItem { get; init; }

    /// <summary>Makes each further row.</summary>
    public required Template RowTemplate { get; init; }

    /// <summary>Never written: the own entry goes on the first row.</summary>
    public required RankItem rankMine { get; init; }

    public PlayerRank playerMine { get; set; } = new();

    public List<PlayerRank> playerRankList { get; } = [];

    public List<RankItem> rankItemsList { get; } = [];

    public void onGetRank()
    {
        rankItemsList.Add(rankItem);
        onRank();
    }

    public void onRank()
    {
        foreach (var (index, entry) in playerRankList.Index())
        {
            if (index == rankItemsList.Count)
            {
                rankItemsList.Add(RowTemplate.Instantiate(rankTitle).Require<RankItem>());
            }

            rankItemsList[index].onShow(entry);
        }

        rankItem.onShow(playerMine);
    }
}
