namespace Rumpus.Rules;

/// <summary>The lesson that every tutorial starts with: walk, strike, pick up a gun, fire it, try another.</summary>
public sealed class GuidanceRoom : TutorialRoom
{
    public const int FirstGunPoint = 2;

    public static readonly IReadOnlyList<int> MoreGunPoints = [9, 10, 11, 12, 13];

    private const string Music = "CcBgm";
    private const int FreezeGun = 1;
    private const int ElectricGun = 2;
    private const float GunSweepSeconds = 12;
    private const float PickerDelay = 7;

    // A second strike during a task's wait, before taskTime moves on, would run the task twice and push taskTime past the next task's trigger.
    private int _lastTaskStarted;

    public required GuidanceCameraControl cameraControl { get; init; }

    /// <summary>The voice of each step panel.</summary>
    public required List<string> guide_Audio { get; init; }

    /// <summary>The seconds before each step panel.</summary>
    public required List<float> guide_Time { get; init; }

    /// <summary>The robot's place.</summary>
    public required SceneObject guide_jiantouAI { get; init; }

    public required MovePoint movePoint { get; init; }

    /// <summary>How far the pupil has come: the number of the step panel whose task is open.</summary>
    public int taskTime { get; private set; }

    public Step Step { get; set; }

    public override Vector3 RobotHome => guide_jiantouAI.Position;

    public override SceneObject? Target => (_lastTaskStarted, taskTime) switch
    {
        (1, 0) when movePoint.Object.Active => movePoint.Object,
        (2, 1) or (4, 3) => AI.CharacterObj?.Chicken_Ragdoll_Transform,
        (3, 2) => GameScenePropsManager.Instance.GameScenePropsBaseDic is { Count: > 0 } guns ? guns.GetAt(0).Value.Object : null,
        _ => null,
    };

    private static SkillUi_unit AttackButton => Hud.BottomSkill_Panel.skill_A;

    public override void onInitRoomEnd()
    {
        AudioManager.Instance.PlayMusic(Music);
        taskTime = 0;
        TakeMatchData();
        cameraControl.onBeginCamera();
    }

    /// <summary>Whether that step panel's task is the open one, and its card has been read.</summary>
    public bool AwaitsAction(int panel) => taskTime == panel && !Hud.guide_Step[panel].isHide;

    public void TutorialStep()
    {
        Action[] tasks = [PlayTask_1, PlayTask_2, PlayTask_3, PlayTask_4, PlayTask_5, PlayTask_6];
        tasks[(int)Step]();
    }

    public void PlayTask_1()
    {
        if (Begin(1))
        {
            FindCharacters();
            Introduce(0, "指引一-刷新羊驼和指引地点", () =>
            {
                movePoint.Object.Active = true;
                AI.SetMove(guide_jiantouAI.Position);
            });
        }
    }

    public void PlayTask_2()
    {
        if (Begin(2))
        {
            Hud.guide_Step[0].UpdateTask();
            Introduce(1, "指引二-成功攻击一次羊驼", () => taskTime++);
        }
    }

    public void PlayTask_3()
    {
        if (!Begin(3))
        {
            return;
        }

        Hud.guide_Step[1].UpdateTask();

        // Counting as dead keeps the robot out of the way.
        AI.State = CharacterState.Death;
        Introduce(2, "指引三-拾取武器", () =>
        {
            taskTime++;
            guidanceData.InitWeapon(ElectricGun, FirstGunPoint);
        });
    }

    public void PlayTask_4()
    {
        if (!Begin(4))
        {
            return;
        }

        Hud.guide_Step[2].step.Active = false;
        Hud.guide_Step[2].UpdateTask();
        AttackButton.CD_Image.Object.Active = false;
        Introduce(3, "指引四-发射子弹", () =>
        {
            taskTime++;
            AI.State = CharacterState.Idle;
        });
    }

    public void PlayTask_5()
    {
        if (!Begin(5))
        {
            return;
        }

        Hud.guide_Step[3].Btn_Hide();
        Hud.guide_Step[3].UpdateTask();
        AttackButton.CD_Image.Object.Active = true;
        AttackButton.PlayCD(GunSweepSeconds);
        taskTime++;
        Introduce(4, "指引五-重新拾取武器", () =>
        {
            foreach (var point in MoreGunPoints)
            {
                guidanceData.InitWeapon(FreezeGun, point);
            }
        });
    }

    public void PlayTask_6()
    {
        if (Begin(6))
        {
            Hud.guide_Step[4].UpdateTask();
            taskTime++;
            AfterWait(PickerDelay, "打开选择界面", () => Hud.OnOpenRoomChange(m_AudioSource));
        }
    }

    protected override void EndLesson()
    {
        player.Control?.onDeleteWeapon();
        GameScenePropsManager.Instance.OnDeleteAllGameSceneProps();
    }

    private bool Begin(int task)
    {
        var isNew = task > _lastTaskStarted;
        _lastTaskStarted = Math.Max(task, _lastTaskStarted);
        return isNew;
    }

    private void Introduce(int panel, string logLine, Action prepare) => AfterWait(guide_Time[panel], logLine, () =>
    {
        prepare();
        Instruct(guide_Audio[panel], Hud.guide_Step[panel]);
    });

    private void AfterWait(float seconds, string logLine, Action action)
    {
        Log.Info($"等待{seconds}秒");
        this.After(seconds, () =>
        {
            Log.Info(logLine);
            action();
        });
    }
}
