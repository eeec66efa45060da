namespace Rumpus.Rules;

// The three prop slots and the skill slot.
public sealed partial class Panel_PatchRoom
{
    public const int SkillSlot = PropAndSkill.SlotCount;

    private const int MostOfOneProp = 3;

    /// <summary>The prop slots' buttons; child 0 of each is its icon.</summary>
    public required List<SceneObject> PropList { get; init; }

    /// <summary>The grandparent of each is the whole count widget.</summary>
    public required List<Label> PropNumList { get; init; }

    /// <summary>The names under the four slots.</summary>
    public required List<Label> PropAndSkillText { get; init; }

    public required Image SkillImage { get; init; }

    /// <summary>What a held slot does; its parent is the bubble.</summary>
    public required Label DesText { get; init; }

    public required List<SceneObject> DesTextPos { get; init; }

    /// <summary>The slot whose bag was opened last.</summary>
    public int OrderId { get; private set; }

    public static int SetDefaultProp(int order) => order switch
    {
        0 => PropId.DampMud,
        1 => PropId.Flashlight,
        2 => Ravex.Instance.RoomType == RoomTypes.Bomb ? PropId.Bomb.Charge : PropId.PlayDead,
        _ => PropId.None,
    };

    /// <summary>Whether no slot holds the prop.</summary>
    public static bool PropDiff(int PropIndex)
    {
        var held = LocalPlayer.Loadout?.PropList.ConvertAll(slot => slot.PropIndex) ?? [];
        Log.Info(FormattableString.Invariant($"{PropIndex}"));
        Log.Info("判定道具是否重复");
        held.ForEach(prop => Log.Info(FormattableString.Invariant($"{prop}")));
        return !held.Contains(PropIndex);
    }

    /// <summary>The prop in a prop slot, or the animal for the skill slot.</summary>
    public static int GetPlayerSkillAndPropId(int Order) => Order switch
    {
        SkillSlot => AnimalOf(Ravex.OwnId),
        >= 0 and < SkillSlot => LocalPlayer.Loadout?.Slot(Order).PropIndex ?? PropId.None,
        _ => 0,
    };

    public static void SetDePropData(int OrderId, int PropIndex, int num)
    {
        if (PropDiff(PropIndex))
        {
            Log.Info($"设置默认道具次序{OrderId}道具id{PropIndex}");
            Characters.SetProp(OrderId, PropIndex, Math.Min(num, MostOfOneProp));
        }
    }

    /// <summary>The icon of the bomb mode's n-th own prop.</summary>
    public static string GetBombSprite(int tempPropIndex) => PropsData.DropABomb()[PropId.Bomb.Magnet + tempPropIndex].PropsImageName;

    public void Btn_ChooseSkill() => Manager.Open_Panel_skillsBag();

    public void Btn_OpenBag0() => OpenBag(0);

    public void Btn_OpenBag1() => OpenBag(1);

    public void Btn_OpenBag2() => OpenBag(2);

    public void ClosePanel_skillsBag(int skillId) => Characters.SetSkill(skillId);

    /// <summary>Does nothing: a skill is chosen from the skill bag.</summary>
    public void SetSkill()
    {
    }

    /// <summary>Equips a prop in the slot whose bag is open, unless a slot holds it already.</summary>
    /// <param name="Default">The player did not ask for it, so a refusal is silent.</param>
    public void GetPropData(int PropIndex, int num, bool Default)
    {
        Log.Info("设置道具");
        if (PropDiff(PropIndex))
        {
            Characters.SetProp(OrderId, PropIndex, Math.Min(num, MostOfOneProp));
            Manager.Panel_daojuBag?.Hide();
        }
        else if (!Default)
        {
            Manager.ShowToast("该道具已经装备");
        }
    }

    public void DisplayProp(int order, PropAndSkill.Prop tempProp)
    {
        PropNumList[order].Object.Parent!.Parent!.Active = true;
        PropNumList[order].Text = $"x{tempProp.num}";
        if (PropsData.Find(tempProp.PropIndex) is { } row)
        {
            PropList[order].Children[0].Require<Image>().Sprite = Assets.Get<Sprite>(row.PropsImageName);
            PropAndSkillText[order].Text = row.PropsName;
        }
    }

    /// <summary>Writes a skill's name under the skill slot, and returns the name of its icon.</summary>
    public string? GetSkillPath(int skillID, int AnimalType)
    {
        var skill = AnimalSkillsData.Of(AnimalType).GetValueOrDefault(skillID);
        PropAndSkillText[SkillSlot].Text = skill?.SkillName;
        return skill?.ImageName;
    }

    public void SetDesText(string text, int Order)
    {
        var bubble = DesText.Object.Parent!;
        (DesText.Text, bubble.Position, bubble.Active) = (text, DesTextPos[Order].Position, true);
    }

    public void DesTextFalse() => DesText.Object.Parent!.Active = false;

    private void OpenBag(int order)
    {
        OrderId = order;
        Manager.Open_Panel_daojuBag();
    }

    // The defaults are not sent: they reach the room with the player's next change.
    private void ShowLoadout(PropAndSkill own)
    {
        foreach (var (order, slot) in own.PropList.Index())
        {
            if (slot.PropIndex == PropId.None)
            {
                (slot.PropIndex, slot.num) = (SetDefaultProp(order), 1);
            }

            DisplayProp(order, slot);
        }

        if (GetSkillPath(own.UseSkillIndex, own.AnimalType) is { } icon)
        {
            SkillImage.Sprite = Assets.Get<Sprite>(icon);
        }
    }
}
