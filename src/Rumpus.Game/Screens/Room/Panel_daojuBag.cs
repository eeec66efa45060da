/*
 * Lists the props of the current room type's backpack, one row for each entry. Show reads the room
 * type anew each time, and LoadPropsItem reuses the rows of the last showing through ShowRows
 * before it fills them. Choosing a prop happens in the row, which hands it to the room panel.
 */
namespace Rumpus.Rules;

/// <summary>The prop bag: what the current mode lets a player put in a slot.</summary>
public sealed class Panel_daojuBag : PanelBase
{
    public required SceneObject content_Transform { get; init; }

    public required Template roomPropsItem { get; init; }

    public List<RoomPropsItem> PropsItemList { get; private set; } = [];

    /// <summary>Never filled.</summary>
    public List<BackpackData> TestList { get; } = [];

    /// <summary>The backpacks, by room type.</summary>
    public Dictionary<string, List<BackpackData>> PropsDataDictionary { get; } = new()
    {
        [RoomTypes.HideAndSeek] = [new(PropId.DampMud, 5), new(PropId.Flashlight, 8), new(PropId.PlayDead, 1)],
        [RoomTypes.Bomb] = [new(PropId.DampMud, 5), new(PropId.Flashlight, 8), new(PropId.Bomb.Transfer, 2)],
    };

    public override void Show(params object[] args)
    {
        base.Show(args);
        LoadPropsItem(Ravex.Instance.RoomType);
    }

    public void Btn_Close() => Hide();

    /// <summary>
    /// Each id in a backpack must have a row in the prop table, since the result is taken as not
    /// null.
    /// </summary>
    private static PropsData LoadPropsData(BackpackData entry) => PropsData.Find(entry.id)!;

    private void LoadPropsItem(string roomType)
    {
        // A room type without a backpack counts as empty, which hides the rows kept from an
        // earlier showing.
        var backpack = PropsDataDictionary.GetValueOrDefault(roomType) ?? [];
        PropsItemList = content_Transform.ShowRows<RoomPropsItem>(roomPropsItem, backpack.Count);
        foreach (var (row, entry) in PropsItemList.Zip(backpack))
        {
            row.InitUi(LoadPropsData(entry), entry.num);
        }
    }
}
