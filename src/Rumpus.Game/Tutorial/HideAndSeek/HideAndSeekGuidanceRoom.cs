/*
 * Leads the pupil through panels 0 to 3 by a chain of Play_Task methods. Introduce waits, sets the
 * scene and then shows the panel's card. CheckScore ends task 0, OnPupilStrike ends task 1, and
 * the end of the hunt ends task 2; closing the last panel runs Play_Task4, which opens the picker.
 * taskTime and the card's isHide together decide whether a pickup or a strike counts.
 */
namespace Rumpus.Rules;

/// <summary>The hide-and-seek lesson: gather fruit, knock some out of the robot, and hide from the hunter.</summary>
public sealed partial class HideAndSeekGuidanceRoom : TutorialRoom
{
    public const int FruitToGather = 5;

    /// <summary>
    /// Enough for a strike to knock fruit out: 50 / 20 is 2.5, so the first one drops two fruit and
    /// leaves 47.5.
    /// </summary>
    private const float RobotScore = 50;

    public required HideAndSeekCameraControl cameraControl { get; init; }

    /// <summary>Where the pupil starts.</summary>
    public required SceneObject playerPos { get; init; }

    /// <summary>The voice of each step panel.</summary>
    public required List<string> guide_Audio { get; init; }

    /// <summary>The seconds before each step panel.</summary>
    public required List<float> guide_Time { get; init; }

    /// <summary>The number of the task that was started last, from 0.</summary>
    public int taskTime { get; private set; }

    public override Vector3 RobotHome => new(12, 0, -15);

    /// <summary>
    /// Null while there is nothing to point at, as in task 1 until the robot is shown or in task 2
    /// until the tuft has grown.
    /// </summary>
    public override SceneObject? Target => taskTime switch
    {
        0 => NearestFruit(),
        1 when AI.CharacterObj is { Object.Active: true } robot => robot.Chicken_Ragdoll_Transform,
        2 when GuidanceGrass is { isGrass: true } tuft => tuft.Object,
        _ => null,
    };

    private static List<BaseStep> Steps => Hud.hideAndSeekGuide_Step;

    public override void onInitRoom()
    {
        base.onInitRoom();
        // Finds both characters and the match data, which the lines below use.
        BeginLesson(GuidanceData.HideAndSeekLesson);
        fruitNum = 0;
        if (Scene.Loaded?.Index != SceneIndex.HideAndSeek)
        {
            Scene.Load(SceneIndex.HideAndSeek);
        }

        // Set before the control is given, because the control shows the score as soon as it is
        // initialised.
        guidanceData.PlayerScoreDataDictionary[player.Id] = 0;
        GiveControl<HideAndSeekGuidanceControl>(player);
        GiveControl<HideAndSeekGuidanceControl>(AI);
        player.SetMove(playerPos.Position);
        ShowRobot(false);
        OnLockOnInit();
        Log.Info("进入草丛引导房间");
        cameraControl.onStartCamera();
        Hud.ShowStrike();
        Play_Task();
    }

    public void CheckScore(float score)
    {
        // A fifth fruit picked up while the card is open does not end the task; the next pickup,
        // or closing the card on a bare field, checks again.
        if (score >= FruitToGather && AwaitsAction(0))
        {
            Play_Task1();
        }
    }

    public void OnPupilStrike()
    {
        if (AwaitsAction(1))
        {
            Play_Task2();
        }
    }

    public void Play_Task()
    {
        // LoadFruit makes an object for each record in the batch, so older records left here would
        // be placed again.
        FruitDataDictionary.Clear();
        Introduce(0, PlaceFruit);

        // One who gathered every fruit while he read would wait for good for another pickup.
        Steps[0].Closed += () =>
        {
            if (IsFieldBare())
            {
                // The card is already marked closed when Closed is raised, so AwaitsAction(0) can
                // hold here.
                CheckScore(guidanceData.PlayerScoreDataDictionary[player.Id]);
            }
        };
    }

    public void Play_Task1()
    {
        // Set before anything else, so that further pickups no longer pass AwaitsAction(0) and
        // start this task twice.
        taskTime = 1;
        Steps[0].UpdateTask();
        Introduce(1, () =>
        {
            guidanceData.PlayerScoreDataDictionary[AI.Id] = RobotScore;
            ShowRobot(true);
            AI.CharacterObj!.playerPrepareUi.onFruitScore(RobotScore);
            AI.SetMove(RobotHome);
        });
    }

    public void Play_Task2()
    {
        taskTime = 2;
        Steps[1].UpdateTask();
        Introduce(2, () =>
        {
            LoadGrass(GrassList);
            OnHunterTime();
            Hud.Red.Active = true;
        });
    }

    public void Play_Task3()
    {
        taskTime = 3;
        Steps[2].UpdateTask();
        // The hunt can end while the pupil still has the card open; it is closed here so that it
        // does not stay up under the next one.
        Steps[2].Btn_Hide();
        // With isHunter cleared, OnFrame stops switching the sights.
        Hud.Red.Active = isHunter = false;
        OnHuningOver();
        Introduce(3, prepare: null);
    }

    public void Play_Task4()
    {
        taskTime = 4;
        Steps[3].Hidestep_Task();
        Hud.OnOpenRoomChange(m_AudioSource);
    }

    protected override void EndLesson()
    {
        OnClearAllFruit();
        ResetGrass();
        HunterTimeOver();
        foreach (var character in (ReadOnlySpan<Character>)[AI, player])
        {
            character.CharacterObj!.playerPrepareUi.Score.Active = false;
            // Replaces the lesson's own control, so that strikes and scores no longer run through
            // it.
            GiveControl<GuidanceControl>(character);
        }
    }

    private static void GiveControl<T>(Character character)
        where T : CharacterControl, new()
    {
        var model = character.CharacterObj!;
        // The old control goes first, so that the model does not carry two.
        model.CharacterControl.Destroy();
        model.CharacterControl = model.Object.Add(new T());
        model.CharacterControl.InitCharacterObj(model);
    }

    /// <summary>
    /// A card not yet shown also counts as closed. Until it comes, the task is held back by the
    /// scene: no fruit has been placed, or the robot is hidden and counts as dead.
    /// </summary>
    private bool AwaitsAction(int panel) => taskTime == panel && !Steps[panel].isHide;

    /// <summary>
    /// The voices, the waits and the panels share one index, so each list needs entries 0 to 3. The
    /// scene is set before the card is shown.
    /// </summary>
    private void Introduce(int panel, Action? prepare) => this.After(guide_Time[panel], () =>
    {
        prepare?.Invoke();
        Instruct(guide_Audio[panel], Steps[panel]);
    });

    // The robot tick runs a hidden robot too: unless it counts as dead, it would strike the pupil, and be struck, unseen.
    private void ShowRobot(bool isShown)
    {
        AI.CharacterObj!.Object.Active = isShown;
        AI.State = isShown ? CharacterState.Idle : CharacterState.Death;
    }
}
