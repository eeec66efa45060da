namespace Rumpus.Rules;

// The scene weapon in the character's hands, and the attack button that fires it.
public partial class CharacterControl
{
    /// <summary>The row of the model's skills that the attack button shows when no weapon is held.</summary>
    public const int AttackRow = 1;

    public GameScenePropsBase? currentArms
    {
        get;
        set
        {
            field = value;
            Animator.SetBool("Armed", value is not null);
        }
    }

    public SkillDatas weaponBtnData { get; protected set; } = null!;

    public virtual void OnGetWeapon(GameScenePropsBase weapon)
    {
        weaponBtnData.imageName = weapon.imagName;
        weaponBtnData.Duration = weapon.AttackSpeed;
        currentArms?.player = null;
        DropWeapon();
        currentArms = weapon;
        if (OwnDisplay is { } display)
        {
            Log.Info("修改战斗界面");
            display.BottomSkill_Panel.skill_A.Init(weaponBtnData);
        }
    }

    /// <summary>Nothing refuses a shot at 0: the gun fires on until the server removes it, and the count goes below zero.</summary>
    public virtual void ShowShotsLeft(int shots) => OwnDisplay?.BottomSkill_Panel.skill_A.UpdateAttackNum(shots);

    public virtual void onDeleteWeapon() => DropWeapon();

    /// <summary>The weapon is gone, so the attack button strikes again.</summary>
    public virtual void OnChangeSkillBtn()
    {
        currentArms = null;
        if (OwnDisplay is { } display)
        {
            Log.Info("修改武器按键");
            display.BottomSkill_Panel.skill_A.Init(CharacterObj.skillDatas[AttackRow]);
        }
    }

    private void DropWeapon()
    {
        if (currentArms is not null && IsMine)
        {
            gameData.RequestPickup_Destroy(currentArms.id);
        }

        currentArms = null;
    }
}
