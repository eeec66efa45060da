/*
 * Shows one prop with its count and whether a slot holds it, and equips it on request. InitUi must
 * run first, because EquipmentProp sends the id and count stored there.
 */
namespace Rumpus.Rules;

/// <summary>A row of the prop bag.</summary>
public sealed class RoomPropsItem : Component
{
    private int id;
    private int num;

    public required Image PropsImage { get; init; }

    public required Label PropsName { get; init; }

    public required Label PropsTips { get; init; }

    public required Label PropsNum { get; init; }

    /// <summary>The mark on an equipped row.</summary>
    public required SceneObject EquipmentButton { get; init; }

    public int Id => id;

    public int Num => num;

    public void InitUi(PropsData data, int num)
    {
        (id, this.num) = (data.Id, num);
        (PropsName.Text, PropsTips.Text, PropsNum.Text) = (data.PropsName, data.PropsTips, $"{num}");
        PropsImage.Sprite = Assets.Get<Sprite>(data.PropsImageName);
        // Uses the id set above; without a loadout the row is unmarked.
        EquipmentButton.Active = LocalPlayer.Loadout?.PropList.Exists(slot => slot.PropIndex == id) ?? false;
    }

    public void EquipmentProp()
    {
        // The prop goes to the slot whose bag was opened last, with at most 3 pieces, so a row of
        // 8 equips 3. As the player asked for it, a duplicate is answered with a toast.
        RoomManager.Instance.Panel_PatchRoom?.GetPropData(id, num, Default: false);
        EquipmentButton.Active = true;
    }
}
