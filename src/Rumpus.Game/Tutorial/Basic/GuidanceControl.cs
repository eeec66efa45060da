namespace Rumpus.Rules;

/// <summary>The control in the basic and the bomb lesson. What the pupil does with it completes the tasks; the robot's deeds never do.</summary>
public sealed partial class GuidanceControl : TutorialControl
{
    private const int StrikePanel = 1;
    private const int PickUpPanel = 2;
    private const int FirePanel = 3;

    // The robot's own blow on the pupil would otherwise complete the pupil's "strike the alpaca" task.
    /// <summary>The basic lesson, if it is running and this is its pupil.</summary>
    private GuidanceRoom? OwnLesson => IsLocal ? RoomManager.Instance.Room as GuidanceRoom : null;

    private SkillUi_unit? AttackButton => IsLocal ? GameManager.Instance.Panel_Guidance?.BottomSkill_Panel.skill_A : null;

    public override void InitCharacterObj(CharacterObj model)
    {
        base.InitCharacterObj(model);
        model.ShowRunEffect(RunEffect.Dust);
    }

    public override void onStrike(SkillName skillName, CharacterControl CharacterControl)
    {
        if (gameData is not GuidanceData { GameType: GuidanceData.BasicLesson })
        {
            return;
        }

        base.onStrike(skillName, CharacterControl);
        if (OwnLesson is { } room && room.AwaitsAction(StrikePanel))
        {
            room.PlayTask_3();
        }
    }

    public override void OnGetWeapon(GameScenePropsBase weapon)
    {
        if (gameData is not GuidanceData { GameType: GuidanceData.BasicLesson })
        {
            return;
        }

        // The server knows nothing of these weapons, so the old one is removed here.
        if (currentArms is { } old)
        {
            (old.player, currentArms) = (null, null);
            GameManager.Queue(BaseHEventType.GameSceneProps_Destroy, new ServerMsg.GameSceneProps_Destroy(old.id));
        }

        base.OnGetWeapon(weapon);
        AttackButton?.Init(weaponBtnData);
        if (OwnLesson is { taskTime: PickUpPanel } room)
        {
            room.PlayTask_4();
        }
    }

    public override void ShowShotsLeft(int shots) => AttackButton?.UpdateAttackNum(shots);

    public override void onPressUp(int skillIndex)
    {
        base.onPressUp(skillIndex);
        if (skillIndex == SkillId.Weapon && OwnLesson is { } room && room.AwaitsAction(FirePanel))
        {
            room.PlayTask_5();
        }
    }
}
