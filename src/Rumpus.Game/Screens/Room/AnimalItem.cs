/*
 * Shows one animal's portrait and, while that animal is the chosen one, swaps in the laughing
 * portrait and hangs an animated marker on the cell. Init supplies the data that the later steps
 * read, and InitSelectedAnimale then compares the chosen type with it. A click only hands the id
 * to the room panel; it does not mark the cell itself.
 */
namespace Rumpus.Rules;

/// <summary>A cell of the animal picker.</summary>
public sealed class AnimalItem : Component
{
    public const string MarkerKey = "Prefabs/selGroup";
    public const string MarkerState = "selAnimal";

    public required Image AnimalImage { get; init; }

    /// <summary>Shown in place of an animal that cannot be chosen yet.</summary>
    public required Label Building { get; init; }

    public CharacterData? data { get; private set; }

    /// <summary>Only the chosen cell has one.</summary>
    public SceneObject? selGroup { get; private set; }

    public void Init(CharacterData data)
    {
        this.data = data;
        ShowPortrait(Portraits.Plain);
        (AnimalImage.Object.Active, Building.Object.Active) = (!data.building, data.building);
    }

    public void InitSelectedAnimale(int AnimalType)
    {
        if (selGroup is not null)
        {
            RsetAnimal();
        }

        // Before Init data is null, which equals no type, so the cell stays unmarked.
        if (data?.id == AnimalType)
        {
            SetSelectedAnimal();
        }
    }

    public void SetSelectedAnimal()
    {
        ShowPortrait(Portraits.Selected);
        // A second marker would overwrite the reference to the first, which RsetAnimal could then
        // no longer destroy.
        if (selGroup is null)
        {
            Log.Info("设置selGroup");
            selGroup = Assets.Require<Template>(MarkerKey).Instantiate(Object);
            selGroup.Require<Animator>().Play(MarkerState, 0);
        }
    }

    public void RsetAnimal()
    {
        selGroup?.Destroy();
        selGroup = null;
        ShowPortrait(Portraits.Plain);
    }

    public void Btn_Select()
    {
        if (data is { building: false })
        {
            RoomManager.Instance.Panel_PatchRoom?.SetAnimal(data.id, PlayerSet: true);
        }
        else
        {
            Log.Info("选择动物失败" + data?.PreName);
        }
    }

    private void ShowPortrait(Func<int, Sprite?> portraitOf) => AnimalImage.Sprite = portraitOf(data?.id ?? 0) ?? AnimalImage.Sprite;
}
