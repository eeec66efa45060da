/*
 * Turns what befalls one character into requests on the room's game data, and into markers, hints
 * and name-tag changes on its model. InitCharacterObj has to run first, since it fetches the room
 * and game data that the other methods read. It also switches robot logic off; onShowScore and the
 * fruit events switch it on, and onHunting off again. Each physics step reveals characters who are
 * out of cover and refreshes the local player's markers. A touch only requests that a big fruit
 * change hands; the carried fruit changes in Carry, through OnGetBigFruit and OnLostBigFruit.
 */
namespace Rumpus.Rules;

/// <summary>
/// A character in a hide-and-seek match: it drops fruit when struck, passes a big fruit on by touch, and is told if it is safe.
/// </summary>
public sealed partial class HideAndSeekControl : CharacterControl
{
    public const int Dead = 0;
    public const int Exposed = 1;
    public const int Safe = 2;

    private const float ScoreDelaySeconds = 3;
    private const float BigFruitHeight = 1.4f;
    private const int DroppedOnDeath = 0;
    private const int DroppedOnStrike = 1;

    /// <summary>What the local player's markers last showed: <see cref="Dead"/>, <see cref="Exposed"/> or <see cref="Safe"/>.</summary>
    public int state { get; private set; }

    /// <summary>The tuft that last counted the local player.</summary>
    public Grass? grass { get; set; }

    public BigFruit? bigFruit { get; private set; }

    public HideAndSeekRoom? hideAndSeekRoom { get; private set; }

    public HideAndSeekRoomGameData hideAndSeekRoomGameData { get; private set; } = null!;

    private bool IsInTuft => hideAndSeekRoomGameData.HideAndSeekPlayerDataDictionary[PlayerId].isGrass;

    private float Score => gameData.PlayerScoreDataDictionary[PlayerId];

    // A hunt holds every player still on its own client, which sends nothing until it is over. Its copy has nothing newer to follow,
    // and must not run on for the whole hunt with the velocity of the last item; a flight still carries it.
    private bool IsFrozenElsewhereByTheHunt => gameData.cannotDo && !IsMine && !Character.IsAi && !Body.isTrg;

    private PlayerPrepareUi NameTag => CharacterObj.playerPrepareUi;

    /// <summary>The control of the animal that a touch collider belongs to; null for any other collider.</summary>
    public static HideAndSeekControl? Of(Collider collider) =>
        collider.Object.Layer == Layers.CharacterCollider ? collider.Object.GetInParents<HideAndSeekControl>() : null;

    public override void InitCharacterObj(CharacterObj model)
    {
        base.InitCharacterObj(model);
        // Both names refer to one object, so aiLogic set through aiparam and SafeTime set through
        // hideAndSeekAiparam steer the same robot.
        aiparam = hideAndSeekAiparam = new HideAndSeekAiparam();
        aiparam.aiLogic = false;
        hideAndSeekRoom = HideAndSeekRoom.Current;
        hideAndSeekRoomGameData = (HideAndSeekRoomGameData)gameData;
        model.ShowRunEffect(RunEffect.Dust);
        model.m_boomTimer.m_BombRoot.Active = false;
        this.After(ScoreDelaySeconds, onShowScore);
    }

    public override void InitSkill()
    {
        base.InitSkill();
        OwnDisplay?.BottomSkill_Panel.skill_A.Init(CharacterObj.skillDatas[AttackRow]);
    }

    public override void onColliderEnter(Collider other)
    {
        // Only the client that owns the carrier asks, so one touch isn't requested by every
        // client. The pattern rejects a collider that is no animal's, where Of gives null, and an
        // animal that already carries a big fruit.
        if (IsMine && bigFruit is not null && bigFruit.isTransmit() && Of(other) is { bigFruit: null } taker)
        {
            hideAndSeekRoomGameData.UpdateBigFruit(bigFruit.id, taker.PlayerId);
        }
    }

    public override void onDeath()
    {
        base.onDeath();
        NameTag.OnPlayerDeath();
        // Unlike a strike, a death asks for a drop even at a score of 0.
        DropFruit(DroppedOnDeath);
    }

    public override void onResurrection()
    {
        base.onResurrection();
        Body.ragdollMode = false;
    }

    public override void onBeStrike(CharacterControl? ExertCharacterControl)
    {
        base.onBeStrike(ExertCharacterControl);
        OnFightDropFruit();
    }

    public override void OnGetWeapon(GameScenePropsBase weapon)
    {
        base.OnGetWeapon(weapon);
        ShowHint(HideAndSeekHint.Armed);
    }

    public override void onDeleteWeapon()
    {
        base.onDeleteWeapon();
        ShowHint(HideAndSeekHint.Unarmed);
    }

    public override void OnChangeSkillBtn()
    {
        base.OnChangeSkillBtn();
        ShowHint(HideAndSeekHint.Unarmed);
    }

    public void onShowScore()
    {
        NameTag.Score.Active = true;
        NameTag.onFruitScore(Score);
        aiparam.aiLogic = true;
    }

    public void OnFightDropFruit()
    {
        if (Score > 0)
        {
            DropFruit(DroppedOnStrike);
        }
    }

    /// <summary>
    /// The parameter PlayerId hides the property of that name, so the request names the player
    /// passed in, not necessarily this one.
    /// </summary>
    public void HideObject(int GrassId, string PlayerId, int Type) => hideAndSeekRoomGameData.UpLoadGrass(GrassId, PlayerId, Type);

    public void ShowObject(int GrassId, string PlayerId, int Type) => hideAndSeekRoomGameData.UpLoadGrass(GrassId, PlayerId, Type);

    public void StepOnClip(int id, string playerId) => gameData.StepClip_CS(id, playerId);

    public void OnGetBigFruit(BigFruit fruit) => Carry(fruit);

    public void OnLostBigFruit() => Carry(null);

    protected override void OnEnable()
    {
        WhileEnabled.Listen(BaseHEventType.onHunting, onHunting);
        WhileEnabled.Listen(BaseHEventType.UpdateGrass_SC, UpdateGrass_SC);
        WhileEnabled.Listen(BaseHEventType.UpdateFruit_SC, UpdateFruit_SC);
        // A big fruit shares the handler of ordinary fruit: either event sets SafeTime and
        // aiLogic, which sends robots roaming again.
        WhileEnabled.Listen(BaseHEventType.BigFruit, UpdateFruit_SC);
    }

    protected override void OnPhysicsStep()
    {
        if (Game.Instance.Type != RoomTypes.HideAndSeek || gameData.isAiGame)
        {
            return;
        }

        if (IsFrozenElsewhereByTheHunt)
        {
            Body.UpdateMove();
        }

        // Goes through the records of all players, not just this one's. A character whose
        // isStartGame is false is shown unless its record puts it in a tuft and it is alive: a
        // stunned one in a tuft stays hidden, a dead one there is shown.
        foreach (var (id, record) in hideAndSeekRoomGameData.HideAndSeekPlayerDataDictionary)
        {
            if (CharacterManager.Instance.Find(id) is { CharacterObj: { isStartGame: false } } character
                && !(record.isGrass && character.State != CharacterState.Death))
            {
                HideAndSeekRoomGameData.HideAndShow(isShown: true, [id]);
            }
        }

        if (RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.DecisiveVictory)
        {
            HideMarkers();
        }
        else if (RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.PlayerGame && IsLocal && HuntCycle.IsWarning(gameData.GameTime))
        {
            ShowMarker();
        }
    }

    private void ShowMarker()
    {
        if (Character.State == CharacterState.Death)
        {
            HideMarkers();
            state = Dead;
            return;
        }

        // The record can say the player is in a tuft before grass is set. The markers then keep
        // their last state until a later step, and the null-forgiving access below relies on this
        // return.
        if (IsInTuft && grass is null)
        {
            return;
        }

        // Cover counts only while the tuft isn't overflowing: in a tuft with room gives Safe, in
        // an overflowing one or in the open gives Exposed.
        state = IsInTuft && !grass!.IsGrassOverflow() ? Safe : Exposed;
        CharacterObj.safe.Active = state == Safe;
        CharacterObj.dangerous.Active = state == Exposed;
    }

    /// <summary>
    /// Leaves state alone, so after a hunt begins it still tells what the markers last showed.
    /// </summary>
    private void HideMarkers() => CharacterObj.safe.Active = CharacterObj.dangerous.Active = false;

    private void onHunting()
    {
        HideMarkers();
        Character.onMoveEnd();
        aiparam.aiLogic = false;
    }

    /// <summary>
    /// Moves the name by the difference between the new and old lift, so repeated calls don't add
    /// up: null to a fruit gives +1.4, one fruit to another 0, a fruit to null -1.4.
    /// </summary>
    private void Carry(BigFruit? fruit)
    {
        // The name tag makes way for it.
        CharacterObj.UI_name.LocalPosition += Vector3.Up * (Lift(fruit) - Lift(bigFruit));
        // Must follow the shift above, which reads the fruit carried until now.
        bigFruit = fruit;
        NameTag.image_lizi.Enabled = fruit is null;

        static float Lift(BigFruit? carried) => carried is null ? 0 : BigFruitHeight;
    }

    /// <summary>
    /// Runs on every client that sees the strike or death, but only the character's owner sends the
    /// request, so a single event doesn't ask for several drops.
    /// </summary>
    private void DropFruit(int flag)
    {
        if (IsMine)
        {
            const int Units = HideAndSeekRoomGameData.UnitsPerMetre;
            hideAndSeekRoomGameData.RequestDropFruit(PlayerId, (int)Position.X * Units, (int)Position.Z * Units, flag);
        }
    }

    private void ShowHint(int hint)
    {
        if (IsLocal)
        {
            Hints.Show(hint);
        }
    }
}
