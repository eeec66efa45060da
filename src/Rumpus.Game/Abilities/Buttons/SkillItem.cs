/*
 * Shows one skill row through its image and labels, and passes that row's id to the room panel
 * when it is equipped.
 */
namespace Rumpus.Rules;

/// <summary>A row of the skill bag in the pre-match room.</summary>
public sealed class SkillItem : Component
{
    public int id;
    public required Image skillicon;
    public required Label skillName;
    public required Label skillTips;

    /// <summary>The mark on the equipped row.</summary>
    public required SceneObject EquipmentButton;

    public int ID => id;

    public void InitUi(AnimalSkillsData row)
    {
        id = row.id;
        (skillicon.Sprite, skillName.Text, skillTips.Text) = (Assets.Get<Sprite>(row.imageName), row.skillName, row.skillTips);
        // Without a loadout the id is compared with null, so the mark stays off.
        EquipmentButton.Active = id == LocalPlayer.Loadout?.UseSkillIndex;
    }

    public void EquipmentSkills()
    {
        RoomManager.Instance.Panel_PatchRoom?.ClosePanel_skillsBag(id);
        // Lights this mark only; a row marked earlier keeps its own until CancelEquipment or
        // InitUi.
        EquipmentButton.Active = true;
    }

    public void CancelEquipment() => EquipmentButton.Active = false;
}
