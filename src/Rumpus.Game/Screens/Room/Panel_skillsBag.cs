/*
 * Lists the skills of the local player's current animal, read again at each Show, so a change of
 * animal appears the next time the bag opens.
 */
namespace Rumpus.Rules;

/// <summary>The skill bag: the special skills of the local player's animal.</summary>
public sealed class Panel_skillsBag : PanelBase
{
    public required SceneObject content_Transform { get; init; }

    public required Template skillItem { get; init; }

    public List<SkillItem> SkillItemList { get; private set; } = [];

    public override void Show(params object[] args)
    {
        base.Show(args);
        LoadSkillItem();
    }

    public void Btn_Close() => Hide();

    private void LoadSkillItem()
    {
        // Without a loadout the skills of animal type 0 are asked for.
        var skills = AnimalSkillsData.Of(LocalPlayer.Loadout?.AnimalType ?? 0).Values;
        // ShowRows hides surplus rows, so an animal with fewer skills leaves none of the last
        // animal's on screen.
        SkillItemList = content_Transform.ShowRows<SkillItem>(skillItem, skills.Count);
        foreach (var (row, skill) in SkillItemList.Zip(skills))
        {
            row.InitUi(skill);
        }
    }
}
