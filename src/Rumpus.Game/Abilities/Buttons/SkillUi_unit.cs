using System.Globalization;

namespace Rumpus.Rules;

/// <summary>The face of an ordinary skill button. The modes bind the attack button to other skills and to weapons.</summary>
public sealed class SkillUi_unit : Component
{
    /// <summary>The sweep on the weapon button shows how long the weapon lasts.</summary>
    private const float WeaponSeconds = 11;

    /// <summary>That sweep is faint, or the button would look locked.</summary>
    private const float WeaponSweepShare = 0.3f;

    private float? _sweepAlpha;

    public int Id;
    public float CD;
    public float currentTime;
    public required Image Skill_Image;
    public required Label Skill_Text;
    public required Image CD_Image;
    public required Label CD_Text;
    public required Button button;
    public required SkillEvent skillEvent;
    public required SceneObject Tips;
    public required Label Tips_Text;

    /// <summary>The shots left; its parent is the badge.</summary>
    public required Label attackNum;

    /// <summary>Greys the button; the modes show and hide it.</summary>
    public required SceneObject CD_Cover;
    public SkillDatas? skillData;

    public bool IsUsable => skillData is not null && button is { Enabled: true, Interactable: true };

    private BottomSkill Bar => field ??= Object.GetInParents<BottomSkill>()!;

    public void Init(SkillDatas skillData)
    {
        Log.Info("初始化技能");
        this.skillData = skillData;
        Id = skillEvent.SkillIndex = skillData.id;
        Skill_Image.Sprite = skillData.ImageName;
        (Skill_Text.Text, Tips_Text.Text) = (skillData.skillName, skillData.skillTips);
        var isWeapon = Id == SkillId.Weapon;
        (CD, currentTime, CD_Image.FillAmount) = isWeapon ? (WeaponSeconds, 0, 1) : (0, 0, 0);
        CD_Image.Alpha = (_sweepAlpha ??= CD_Image.Alpha) * (isWeapon ? WeaponSweepShare : 1);
        attackNum.Object.Active = attackNum.Object.Parent!.Active = isWeapon;
    }

    /// <summary>Uses the skill at once, without a gesture.</summary>
    public void Btn_Use()
    {
        if (!Bar.SkillReadArticle && LocalPlayer.CanRelease && LocalPlayer.Control is { IsRooted: false })
        {
            CharacterManager.Instance.PressUp(Id);
            LockBar(this);
        }
    }

    public void PlayCD() => PlayCD(skillData?.Duration ?? 0);

    public void PlayCD(float time)
    {
        if (skillData is not null)
        {
            (CD, currentTime, CD_Image.FillAmount) = (time, 0, 1);
        }
    }

    public void UpdateImage()
    {
        currentTime += Clock.Delta;
        CD_Image.FillAmount = Cooldown.ShareLeft(currentTime, CD);
    }

    public void UpdateAttackNum(int num) => attackNum.Text = num.ToString(CultureInfo.InvariantCulture);

    /// <summary>Locks the bar for the skill's time, and shows that on the button unless a longer sweep is running.</summary>
    internal void LockBar(IOwner unlocker)
    {
        var seconds = skillData?.Duration ?? 0;
        Bar.Lock(unlocker, seconds);
        if (Id != SkillId.Weapon && CD - currentTime < seconds)
        {
            PlayCD();
        }
    }

    protected override void OnFrame() => UpdateImage();
}
