/*
 * Puts a pooled model of a player's or robot's animal on the slot, with its name tag. Both load
 * methods record the occupant and go through Load, which returns the old model to the pool, and
 * Finish, which takes the new one out once its template is there. Templates are cached in a
 * dictionary that the slots share. When the countdown begins the model spins and flies off, and
 * disabling the slot gives the model back.
 */
namespace Rumpus.Rules;

/// <summary>One slot of the line-up. It runs one model load at a time, and the last animal asked for wins.</summary>
public sealed class CharacterItem : Component
{
    private const float SecondsUntilSpin = 3;
    private const float SpinSeconds = 1;
    private const float FlightHeight = 13;
    private const float FlightSeconds = 0.7f;

    /// <summary>
    /// Kept apart from the running load, whose key may already belong to an older choice.
    /// </summary>
    private int _wantedAnimal;

    public int index { get; set; }

    public SceneObject? obj => CharacterObj?.Object;

    public SceneObject? Pos { get; private set; }

    /// <summary>Null for a robot of the launch.</summary>
    public PlayerInfo? player { get; private set; }

    public Game.AiInfo? AiInfo { get; private set; }

    public CharacterObj? CharacterObj { get; private set; }

    /// <summary>The loads asked for since the running one began, that one included.</summary>
    public int Lock { get; private set; }

    /// <summary>
    /// Robots of the launch always count as ready; a player without a recorded status does not.
    /// </summary>
    public bool IsReady => player is null || CharacterManager.Instance.PlayerStatusDictionary.GetValueOrDefault(player.id) != 0;

    private bool IsLocal => player?.id == Ravex.OwnId;

    /// <summary>
    /// The occupant must be set before Load, because a cached template finishes within the call and
    /// the name tag reads it.
    /// </summary>
    public void LoadCharacterObj(int id, SceneObject Pos, PlayerInfo player)
    {
        (this.Pos, this.player, AiInfo) = (Pos, player, null);
        Load(id);
    }

    public void LoadAiObj(Game.AiInfo aiInfo, SceneObject Pos)
    {
        (this.Pos, player, AiInfo) = (Pos, null, aiInfo);
        Load(aiInfo.type);
    }

    public void Clear()
    {
        if (CharacterObj is { } model)
        {
            CharacterObj = null;
            // A model pooled mid fly-off would go on rising and spinning when a match takes it from the pool.
            model.Object.KillTweens();
            model.onEndFein();
            model.Object.Active = false;
            CharacterObjectPool.Instance.Recovery(model.Object);
        }
    }

    public void SetPrepareNameUi()
    {
        if (CharacterObj is not null)
        {
            SetPrepareNameUi(player is null ? AiInfo?.name : NameOf(player));
        }
    }

    /// <summary>Shows the tag with this name, the ready mark and whether it is the local player's.</summary>
    public void SetPrepareNameUi(string? name) => CharacterObj?.playerPrepareUi.Init(name, IsReady, IsLocal);

    protected override void OnEnable() => WhileEnabled.Listen(BaseHEventType.onBeginsCountdown_SC, () => StartSequence(FlyOff()));

    protected override void OnDisable() => Clear();

    private static string? NameOf(PlayerInfo player)
    {
        var names = CharacterManager.Instance.characterSdkDictionary;
        if (!player.isRobot)
        {
            return names.GetValueOrDefault(player.id);
        }

        if (Vemq.Inst.userLoginRet.member is not { } members)
        {
            return player.name;
        }

        // Each call uses up one member, so two robots do not share a nick; with two unused
        // members, a third call returns null.
        foreach (var member in members)
        {
            Log.Info($"PlayerInfo.IsRobot:{member.isUse}  member:{member.nick}");
            if (!member.isUse)
            {
                member.isUse = true;
                return member.nick;
            }
        }

        return null;
    }

    private void Load(int animal)
    {
        _wantedAnimal = animal;
        Clear();
        // If 3, 5 and 7 are asked for while 3 loads, Lock reaches 3; Finish then loads 7, and 5 is
        // never fetched.
        if (++Lock > 1)
        {
            Log.Info($"{(player is null ? "Ai" : "")}出现锁冲突 {index}");
            return;
        }

        var key = CharacterData.TemplateKey(animal);
        var templates = CharacterManager.Instance.CharacterObjDictionary;
        if (templates.ContainsKey(key))
        {
            Finish(key);
            return;
        }

        // A failed load keeps the lock: later loads into this slot only count conflicts.
        Assets.Load<Template>(key, this, OnLoaded);

        void OnLoaded(Template template)
        {
            // Two slots may load the same key at once, so this overwrites where Add would throw on
            // the second.
            templates[key] = template;
            Finish(key);
        }
    }

    private void Finish(string key)
    {
        // Read before the reset, which has to come first: with Lock still above 0, the repeated
        // Load would count as a conflict and stop.
        var isOutdated = Lock > 1;
        Lock = 0;
        // A slot switched off during the load takes no model, since its OnDisable has already run
        // and would not return it. The template stays cached.
        if (!Object.IsActiveInScene)
        {
            return;
        }

        if (isOutdated)
        {
            Log.Info($"解决锁冲突 {key}位置{index}");
            Load(_wantedAnimal);
            return;
        }

        var model = Object.AddChild(CharacterObjectPool.Instance.Find(key));
        model.Active = true;
        CharacterObj = model.Require<CharacterObj>();
        // CharacterList.InitStatus skips a slot whose model is still loading, so the tag is filled
        // here.
        SetPrepareNameUi();
        CharacterObj.onChangeBody();
        CharacterObj.run_eff.Active = false;
        if (IsLocal)
        {
            RoomManager.Instance.Panel_PatchRoom?.PlaceCardOpener(CharacterManager.Instance.PropAndSkillDictionary.GetValueOrDefault(player!.id)?.AnimalType ?? 0);
        }
    }

    private IEnumerable<Wait> FlyOff()
    {
        yield return Wait.Seconds(SecondsUntilSpin);
        CharacterObj?.onFei();
        yield return Wait.Seconds(SpinSeconds);
        // Looked up again after the wait, as the model may have been cleared or exchanged
        // meanwhile. The rise starts 4 seconds after the countdown event and ends at 4.7.
        if (CharacterObj is { } model)
        {
            model.Object.TweenPosition(Axis.Y, model.Object.Position.Y + FlightHeight, FlightSeconds).OnComplete(model.onEndFein);
        }
    }
}
