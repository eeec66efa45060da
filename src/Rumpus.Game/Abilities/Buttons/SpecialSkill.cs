/*
 * Runs two gauges side by side: the charge in img_mp, which decides whether a press is accepted,
 * and the sweep in CD_Image, which holds the button off after Btn_Use. Load empties the charge on
 * enable, and OnFrame then advances the gauges. SpecialSkillEvent reads recharge before a press
 * and calls BigMoveRecharge(0) when its gesture finishes.
 */
namespace Rumpus.Rules;

/// <summary>The face of the special-skill button. It charges over its row's cooldown; in the tutorial the lesson fills it.</summary>
public sealed class SpecialSkill : Component
{
    public int Id;
    public float CD;
    public float currentTime;
    public required Image Skill_Image;
    public required Label Skill_Text;
    public required Image CD_Image;
    public required Label CD_Text;
    public required Button button;
    public required SpecialSkillEvent specialSkillEvent;

    /// <summary>The charge bar.</summary>
    public required Image img_mp;

    /// <summary>Fully charged.</summary>
    public bool recharge;

    /// <summary>Shown while it is charged.</summary>
    public required SceneObject BigMoveEffects;
    public required SceneObject Tips;
    public required Label Tips_Text;
    public AnimalSkillsData? animalSkillsData;

    private bool _chargesItself;

    private BottomSkill Bar => field ??= Object.GetInParents<BottomSkill>()!;

    /// <summary>Uses the skill at once, charged or not.</summary>
    public void Btn_Use()
    {
        if (Bar.SkillReadArticle || !LocalPlayer.IsFree || animalSkillsData is not { } row)
        {
            return;
        }

        // The sweep is set to the whole cooldown but the bar lock to the skill's duration, and the
        // charge is left as it stands.
        CharacterManager.Instance.PressUp(Id);
        (CD, currentTime, CD_Image.FillAmount) = (row.cdTime, 0, 1);
        CD_Text.Text = Cooldown.Count(row.cdTime);
        button.Interactable = false;
        Bar.Lock(this, row.duration);
    }

    public void PlayCD()
    {
        if (animalSkillsData is { } row)
        {
            (CD, currentTime, CD_Image.FillAmount) = (row.duration, 0, 1);
        }
    }

    public void UpdateImage()
    {
        currentTime += Clock.Delta;
        CD_Image.FillAmount = Cooldown.ShareLeft(currentTime, CD);
        CD_Image.Enabled = CD_Image.FillAmount != 0;
        // The or can only unlock: an empty sweep gives the button back, and a running one leaves
        // it as it was.
        button.Interactable |= !CD_Image.Enabled;
    }

    public void BigMoveRecharge(float num)
    {
        img_mp.FillAmount = num;
        BigMoveEffects.Active = recharge = img_mp.FillAmount == 1;
        // _chargesItself implies a row, so cdTime can be read. With a cdTime of 20, a charge of
        // 0.25 counts 15 seconds.
        CD_Text.Text = _chargesItself && !recharge ? Cooldown.Count((1 - img_mp.FillAmount) * animalSkillsData!.cdTime) : "";
    }

    /// <summary>Takes up the local player's special skill, uncharged.</summary>
    internal void Load()
    {
        animalSkillsData = FindRow();
        // The row is tested first, so Ravex.Instance is reached only after FindRow saw a current
        // Ravex.
        _chargesItself = animalSkillsData is not null && Ravex.Instance.RoomType != RoomTypes.Tutorial;
        if (animalSkillsData is { } row)
        {
            Id = specialSkillEvent.SkillIndex = row.id;
            (Skill_Image.Sprite, Skill_Text.Text, Tips_Text.Text) = (Assets.Get<Sprite>(row.imageName), row.skillName, row.skillTips);
        }

        BigMoveRecharge(0);
        CD_Image.Enabled = false;
    }

    protected override void OnEnable() => Load();

    protected override void OnFrame()
    {
        UpdateImage();
        if (_chargesItself && !recharge)
        {
            // With a cdTime of 20, a frame of 0.05 seconds adds 0.0025, so a full charge takes 20
            // seconds.
            BigMoveRecharge(img_mp.FillAmount + Clock.Delta / animalSkillsData!.cdTime);
        }
    }

    private static AnimalSkillsData? FindRow()
    {
        if (LocalPlayer.Loadout is not { } loadout || Ravex.Current is null)
        {
            return null;
        }

        var rows = AnimalSkillsData.Of(loadout.AnimalType);
        // An id without a row gives null, and Load then keeps the button's earlier id and picture.
        return rows.GetValueOrDefault(loadout.UseSkillIndex);
    }
}
