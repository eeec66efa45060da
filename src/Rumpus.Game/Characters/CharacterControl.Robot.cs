namespace Rumpus.Rules;

// The plain robot, which wanders and strikes whoever is near. It runs on the robot's host, on the movement tick.
// Its timers count the frame's time on each tick, so they run at half the speed of the clock.
public partial class CharacterControl
{
    private const float SecondsBetweenLooks = 2;

    // A decision is a draw from 0 to 9; the robot attacks on one up to these.
    private const int Decisions = 10;
    private const int LastAttackInMatch = 4;
    private const int LastAttackOnPodium = 6;

    public Aiparam aiparam { get; set; } = new();

    /// <summary>How near somebody must be for the robot to attack him.</summary>
    protected virtual float ReachOfSight => 5;

    /// <summary>Runs every robot that this client hosts.</summary>
    public virtual void UpdateAi()
    {
        foreach (var character in Character.CharacterManager.characterDictionary.Values)
        {
            if (character is not { IsHostedHere: true, Control: { } robot })
            {
                continue;
            }

            // A robot whose logic is off sends nothing itself, and its copies would run on from its last item.
            var isPosing = RoomManager.Instance.GameEnd is { IsPosing: true };
            if (isPosing || !robot.aiparam.aiLogic)
            {
                Wrapper?.FixedUpdateAi(character);
            }

            if (!isPosing)
            {
                robot.onUpdateAi();
            }
        }
    }

    public virtual void onUpdateAi()
    {
        if (aiparam.aiLogic)
        {
            onAiMove();
            onAiTataKai();
            Wrapper?.FixedUpdateAi(Character);
        }
    }

    public virtual void onUpdatePlayerBack()
    {
    }

    public virtual void onAiMove()
    {
        aiparam.moveTime -= Clock.Delta;
        if (aiparam.moveTime < 0 || IsWallAhead())
        {
            aiparam.direction = onGetDirection();
            aiparam.moveTime = Rng.Range(0.5f, 1.2f);
        }

        Character.onMoving(aiparam.direction);
    }

    public virtual Vector3 onGetDirection() => new Vector3(Rng.Range(-100, 100), 0, Rng.Range(-100, 100)).Normalized;

    public virtual void onAiTataKai()
    {
        if (CountDownToAttack())
        {
            aiparam.enemy = onGetCharacter(ReachOfSight);
            AttackEnemy();
        }
    }

    /// <summary>
    /// The first character in the registry, dead or alive, that is closer than the range. The robot counts too: when it comes
    /// first it picks itself, and strikes where it stands.
    /// </summary>
    public virtual Character? onGetCharacter(float range)
    {
        foreach (var other in Character.CharacterManager.characterDictionary.Values)
        {
            if (other.Control is { } control && Vector3.Distance(control.Position, Position) < range)
            {
                return other;
            }
        }

        return null;
    }

    /// <summary>Decides whether to attack. A robot that does not will decide again on the next tick.</summary>
    public virtual void onSkillAi(SceneObject target, string TargetPlayerId)
    {
        var act = Rng.Range(0, Decisions);
        orderLoadAiSkill(act, TargetPlayerId);
        CarryOut(act, target.Position);
    }

    public virtual void onSkillAi_PlayBack(string TargetPlayerId, int act)
    {
        // A recording is a file, and a spoiled one can name a target who is not in the match; its body would be missing.
        if (Character.CharacterManager.Find(TargetPlayerId)?.Control is { } target)
        {
            CarryOut(act, target.Position);
        }
    }

    /// <summary>Records this tick's movement for a replay.</summary>
    public virtual void orderLoadAi()
    {
        var manager = Character.CharacterManager;
        Log.Info(manager.ThisTick(manager.frameDictionary)[PlayerId] = Character.GetStringAi(manager.frame));
    }

    /// <summary>Records this tick's attack decision for a replay.</summary>
    public virtual void orderLoadAiSkill(int act, string TargetplayerId)
    {
        var manager = Character.CharacterManager;
        manager.ThisTick(manager.frameSkillDictionary)[PlayerId] = new CharacterManager.frameSkillData(TargetplayerId, act);
    }

    /// <returns>Whether it is time to decide on one.</returns>
    protected bool CountDownToAttack()
    {
        if (Character.State > CharacterState.Move || isLight)
        {
            return false;
        }

        aiparam.actionTime -= Clock.Delta;
        return aiparam.actionTime < 0;
    }

    /// <summary>Decides on an attack; with no enemy, waits a while before the next look.</summary>
    protected void AttackEnemy()
    {
        if (aiparam.enemy is { CharacterObj: { } model } enemy)
        {
            onSkillAi(model.Chicken_Ragdoll_Transform, enemy.Id);
        }
        else
        {
            aiparam.actionTime = SecondsBetweenLooks;
        }
    }

    private bool IsWallAhead()
    {
        var from = CharacterObj.OnHit.Object.Position;
        var probe = CharacterObj.OnHit.endObj.Position - from;
        return Physics.Raycast(from, probe.Flat, probe.Length(), Layers.Walls, out _);
    }

    private void CarryOut(int act, Vector3 target)
    {
        var isOnPodium = RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.Receive;
        if (act > (isOnPodium ? LastAttackOnPodium : LastAttackInMatch))
        {
            return;
        }

        Body.Set_PlayerRotation((target - Position).Normalized);
        if (!isOnPodium && currentArms is { } weapon)
        {
            aiparam.actionTime = Rng.Range(weapon.AttackSpeed, 1.5f * weapon.AttackSpeed);
            onPressUp(SkillId.Weapon);
        }
        else
        {
            aiparam.actionTime = Rng.Range(0.8f, 1.7f);
            onPressUp(SkillId.LightStrike);
        }
    }

    /// <summary>A robot's timers and target.</summary>
    public class Aiparam
    {
        /// <summary>Time left on the present heading.</summary>
        public float moveTime { get; set; } = 1;

        public Vector3 direction { get; set; }

        /// <summary>Time left to the next attack decision.</summary>
        public float actionTime { get; set; } = 2;

        public float skillTime { get; set; } = 3;

        public Character? enemy { get; set; }

        /// <summary>The robot acts only while this is set.</summary>
        public bool aiLogic { get; set; } = true;
    }
}
