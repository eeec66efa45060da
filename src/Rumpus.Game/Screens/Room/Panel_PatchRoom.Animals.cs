/*
 * Scrolls and fills the animal picker, passes the player's choice on, and opens the profile card.
 * A choice leaves through SetAnimal and changes no highlight here; selectAnimal marks the cell
 * later, when InitRoom or UpdatetPropAndSkill reads the animal back. updateAnimalList fills the
 * cells from the character table and has to run before a cell is marked. The card and its opener
 * take turns: Btn_AnimalMess hides the opener, and BeginWaiting shows it again.
 */
namespace Rumpus.Rules;

// The animal picker and the profile card.
public sealed partial class Panel_PatchRoom
{
    public const float PickerStep = 132;
    public const float PickerTravel = 700;

    private const int LastCell = 11;

    /// <summary>Child k is the cell of animal k.</summary>
    public required SceneObject animalSelectContent { get; init; }

    public required SceneObject AnimalSeclet { get; init; }

    public required SceneObject SelectAnimalPlzText { get; init; }

    public required Panel_AnimalMessage Panel_AnimalMessage { get; init; }

    /// <summary>Opens the profile card.</summary>
    public required SceneObject MessageObj { get; init; }

    /// <summary>Where <see cref="MessageObj"/> goes, by animal type.</summary>
    public required List<SceneObject> MessUiPoint { get; init; }

    public Dictionary<int, AnimalData> AnimalDataDic { get; } = [];

    private List<AnimalItem> Cells => animalSelectContent.GetAllInChildren<AnimalItem>();

    private float PickerOffset
    {
        get => animalSelectContent.Widget.AnchoredPosition.Y;
        // Adds only the difference to the target, so the horizontal position is left alone. From
        // 660, one PickerStep up asks for 792, is clamped to 700 and moves the content by 40.
        set => animalSelectContent.Widget.AnchoredPosition += Vector2.UnitY * (Math.Clamp(value, 0, PickerTravel) - PickerOffset);
    }

    /// <summary>
    /// Types 1 to 11 have a cell of their own and pass through; 0, 12 or a negative type gives cell
    /// 0.
    /// </summary>
    public static int FindAnimalItemID(int type) => type is >= 1 and <= LastCell ? type : 0;

    public void updateAnimalList()
    {
        Game.Instance.AddDebug("updateAnimalListxxxx");
        foreach (var (animal, cell) in Cells.Index())
        {
            // A cell whose index has no row in the table keeps what it showed before.
            if (DataManager.Instance.CharacterDataDictionary.TryGetValue(animal, out var row))
            {
                cell.Init(row);
            }
        }

        GameManager.Queue(BaseHEventType.AddDebug, "设置AnimalList位置:");
    }

    public void selectAnimal(int AnimalType) => Cells.ForEach(cell => cell.InitSelectedAnimale(AnimalType));

    /// <param name="PlayerSet">The player chose it, and need not be asked to any more.</param>
    public void SetAnimal(int Type, bool PlayerSet)
    {
        // This can only switch the prompt off. A choice the player did not make leaves it as it
        // is, and a hidden prompt stays hidden.
        SelectAnimalPlzText.Active &= !PlayerSet;
        Characters.SetAnimalType(Type);
    }

    public void Btn_AnimalUp() => PickerOffset += PickerStep;

    public void Btn_AnimalDown() => PickerOffset -= PickerStep;

    public void Btn_AnimalMess()
    {
        Log.Info("点击Btn_AnimalMess");
        if (Panel_AnimalMessage.Object.Active)
        {
            return;
        }

        Log.Info("实现Btn_AnimalMess");
        var animal = AnimalOf(Ravex.OwnId);
        Panel_AnimalMessage.Open(animal, AnimalDataDic.GetValueOrDefault(animal));
        MessageObj.Active = false;
    }

    /// <summary>
    /// Types beyond the last anchor share that anchor: with 5 points, type 9 uses point 4.
    /// </summary>
    public void PlaceCardOpener(int animalType) => MessageObj.Position = MessUiPoint[Math.Min(animalType, MessUiPoint.Count - 1)].Position;

    protected override void OnPresent()
    {
        // The setter keeps its own moves in range, so this catches content that was moved past an
        // end by other means.
        if (PickerOffset is < 0 or > PickerTravel)
        {
            PickerOffset = Math.Clamp(PickerOffset, 0, PickerTravel);
        }
    }
}
