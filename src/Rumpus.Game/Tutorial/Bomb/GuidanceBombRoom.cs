/*
 * Runs the bomb lesson as a chain of tasks chosen by Step: TutorialStep starts the task for the
 * current value but does not advance it. Most tasks end by opening a card, and the pupil's actions
 * are accepted only once that card is hidden. The pupil's control reports a touch of the robot to
 * PassBomb, which moves Step on itself and sends the first bomb over. Each GuidanceBomb then burns
 * by its own timers, and the second calls TutorialStep again after reviving the pupil.
 */
namespace Rumpus.Rules;

/// <summary>The bomb lesson: get past the laser, pass a bomb on, be blown up by another, and come back.</summary>
public sealed class GuidanceBombRoom : TutorialRoom
{
    public const string SceneName = "Scene_1";
    public const int PupilStartPoint = 1;
    public const int RobotStartPoint = 14;

    private const float FirstCardDelay = 2;
    private const float DropSeconds = 0.5f;
    private const float DropArc = 5;
    private const float PassSeconds = 0.3f;
    private const float SettleSeconds = 0.2f;
    private const float BarredSeconds = 1.5f;

    public required CameraControl m_CameraControl { get; init; }

    /// <summary>The goal of the first task.</summary>
    public required BombCollisionTrigger bombCollisionTrigger { get; init; }

    /// <summary>Where the bombs come from.</summary>
    public required SceneObject TimingBombPos { get; init; }

    /// <summary>Where the robot walks to during the first task.</summary>
    public required SceneObject yangtuo_Pos { get; init; }

    public GuidanceBomb? guidanceBomb_1 { get; private set; }

    public GuidanceBomb? guidanceBomb_2 { get; private set; }

    public Step Step { get; set; }

    /// <summary>The robot waits while the pupil reads.</summary>
    public bool IsRobotWalking => Step == Step.Step0 && !Hud.panel_Step0.isHide;

    public override Vector3 RobotHome => yangtuo_Pos.Position;

    public override SceneObject? Target => Step switch
    {
        Step.Step0 when bombCollisionTrigger.Object.Active => bombCollisionTrigger.Object,
        Step.Step1 => AI.CharacterObj?.Chicken_Ragdoll_Transform,
        _ => null,
    };

    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) => Vector3.Parabola(start, end, height, t);

    public override void onInitRoom()
    {
        base.onInitRoom();
        BeginLesson(GuidanceData.BombLesson);
        StartSequence(LoadYard());
        player.Resurrection(PupilStartPoint);
        AI.Resurrection(RobotStartPoint);
        Hud.ShowStrike();
        // The goal switches itself off when reached and ignores touches while inactive, so it has
        // to be on before the first task.
        bombCollisionTrigger.Object.Active = true;
        TutorialStep();
    }

    public void TutorialStep()
    {
        Action[] tasks = [PlayTask_1, PlayTask_2, PlayTask_3, PlayTask_4, PlayTask_5];
        // Step 0 runs PlayTask_1 and step 4 runs PlayTask_5; a value past the end runs nothing
        // instead of throwing.
        tasks.ElementAtOrDefault((int)Step)?.Invoke();
    }

    /// <summary>Throws a bomb onto a holder's head, following him as he moves.</summary>
    public void BombInit(SceneObject bomb, SceneObject target)
    {
        (bomb.LocalScale, bomb.Rotation) = (Vector3.One, Quaternion.Identity);
        // The target is read again on every tick, so the curve bends toward wherever the head is
        // by then.
        Tweens.Value(bomb, 0, 1, DropSeconds, t => bomb.Position = Parabola(TimingBombPos.Position, target.Position, DropArc, t))
            .WithEase(Ease.Linear);
    }

    /// <summary>The pupil has touched the robot. That hands the first bomb over, once, when its card has been read.</summary>
    public void PassBomb()
    {
        if (Step == Step.Step1 && !Hud.panel_Step1.isHide && guidanceBomb_1 is { Object: var bomb })
        {
            // Moving on before the flight starts makes a second touch fail the check above, so the
            // bomb cannot be passed twice.
            Step = Step.Step2;
            var head = AI.CharacterObj!.BombUIPos;
            bomb.SetParent(head);
            MyFlightPath(bomb.Position, head.Position, AI.Id);
        }
    }

    // The laser is off until its card has been read.
    private static IEnumerable<Wait> LoadYard()
    {
        var loading = Scene.Load(SceneName);
        yield return Wait.Until(() => loading.IsDone);
        BombSceneManager._Instance?.m_SceneLaser.Object.Active = false;
    }

    private void PlayTask_1()
    {
        m_CameraControl.onBeginCamera();
        this.After(FirstCardDelay, () => Instruct("guide14", Hud.panel_Step0));
    }

    private void PlayTask_2() => DropBomb(bomb =>
    {
        // Stored before the card opens, because PassBomb refuses while this is null.
        guidanceBomb_1 = bomb;
        Instruct("guide15", Hud.panel_Step1);
    });

    private void PlayTask_3() => DropBomb(bomb =>
    {
        guidanceBomb_2 = bomb;
        // The card waits out the half second of the throw, so it opens when the bomb has landed.
        this.After(DropSeconds, () => Instruct("guide16", Hud.panel_Step2));
    });

    private void PlayTask_4() => this.After(0, () => Instruct("guide17", Hud.panel_Step3));

    private void PlayTask_5() => Hud.OnOpenRoomChange(m_AudioSource);

    /// <summary>
    /// The callback runs as the throw begins, not when it ends. Bombs come from a pool and may
    /// already carry the lesson's component from earlier use, hence GetOrAdd.
    /// </summary>
    private void DropBomb(Action<GuidanceBomb> onDropping) =>
        DuroVirorAzuz.Instance.Find(PoolId.TutorialBomb, Bomb.TemplateKey, TimingBombPos, bomb =>
        {
            var head = player.CharacterObj!.BombUIPos;
            bomb.SetParent(head);
            BombInit(bomb, head);
            onDropping(bomb.GetOrAdd<GuidanceBomb>());
        });

    private void MyFlightPath(Vector3 from, Vector3 to, string name)
    {
        var bomb = guidanceBomb_1!;
        // The flight aims at where the head was when it began. The bomb is already the head's
        // child, so easing its local position to zero brings it onto a robot that has moved
        // meanwhile. Only then, about half a second after the touch, is the fuse lit and the task
        // completed.
        FruitFlight.Start(bomb.Object, from, to, PassSeconds).OnComplete(() =>
            bomb.Object.TweenLocalPosition(Vector3.Zero, SettleSeconds).WithEase(Ease.InQuint).OnComplete(() =>
            {
                var barred = player.CharacterObj!.m_boomTimer.Imag_Marker;
                barred.Active = true;
                barred.After(BarredSeconds, () => barred.Active = false);
                bomb.GuidanceBomb_1(name);
                Hud.panel_Step1.UpdateTask();
            }));
    }
}
