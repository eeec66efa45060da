namespace Rumpus.Rules;

/// <summary>The results of a match, as a full list or a short one of the winners.</summary>
public sealed class Panel_Settlement : PanelBase
{
    /// <summary>Holds the rows of the full list, and nothing else.</summary>
    public required SceneObject PlayerContent { get; init; }

    /// <summary>Holds the rows of the short list, and nothing else.</summary>
    public required SceneObject PlayerShortContent { get; init; }

    public required SceneObject ShortObj { get; init; }

    public required SceneObject PlayerListObj { get; init; }

    /// <summary>Fills both lists, and shows the full one.</summary>
    public void onInit()
    {
        InitPlayerUi();
        InitPlayerShortUi();
        Btn_OpenShortList(false);
    }

    public void InitPlayerUi() => Fill(PlayerContent);

    public void InitPlayerShortUi() => Fill(PlayerShortContent);

    public void Btn_OpenShortList(bool isShort) => (ShortObj.Active, PlayerListObj.Active) = (isShort, !isShort);

    public void ChangeList() => Btn_OpenShortList(!ShortObj.Active);

    public void Btn_Close() => Hide();

    private static void Fill(SceneObject rows)
    {
        var results = CharacterManager.Instance.SettlementList;
        foreach (var (index, row) in rows.Children.Index())
        {
            row.Active = index < results.Count;
            if (row.Active)
            {
                var item = row.Require<SettlePlayerItem>();
                item.id = index;
                item.Init(results[index]);
            }
        }
    }
}
