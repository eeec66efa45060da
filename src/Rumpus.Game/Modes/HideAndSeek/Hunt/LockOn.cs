namespace Rumpus.Rules;

/// <summary>
/// The hunter's sights: one over every exposed animal, pulsing faster as the hunt nears. They only show; the server decides.
/// </summary>
public sealed class LockOn : Component
{
    public const string Flashing = "LockOnFlash";
    public const string Aiming = "LockOnH";
    public const string Shooting = "LockOnShoot";
    public const string ShotEffect = "eff_danqi";

    private const float SlowestPulse = 0.9f;

    /// <summary>Switches the sights off altogether.</summary>
    public bool isDebug { get; set; }

    /// <summary>At 10, the pulse gains one speed each second.</summary>
    public float gunSightSpeed { get; init; } = 10;

    public float gunSightSpeedTwo { get; init; }

    public float ResetSpeed { get; init; }

    /// <summary>Seconds from a victim's turn to the shot's animation.</summary>
    public float animaTime { get; init; }

    /// <summary>From the call of a hunt to its end.</summary>
    public bool isHuning { get; private set; }

    /// <summary>Seconds until the pulse is next sped up.</summary>
    public float gameTime { get; private set; }

    /// <summary>By player id, and <see cref="SquirrelNPC.Id"/>.</summary>
    public Dictionary<string, gunSightData> LockList { get; } = [];

    public HideAndSeekRoomGameData? gameData { get; private set; }

    public HideAndSeekRoom? seekRoom { get; private set; }

    public void OnInit()
    {
        if (isDebug)
        {
            return;
        }

        (gameData, seekRoom) = (HideAndSeekRoomGameData.Current, HideAndSeekRoom.Current);
        foreach (var id in CharacterManager.Instance.characterDictionary.Keys)
        {
            OnNewPlayer(id);
        }
    }

    /// <summary>Takes up a character's sight, once its model is there.</summary>
    public void OnNewPlayer(string name)
    {
        // A remote character's model loads later than its record; without one there is no sight to take, and the entry would crash every frame.
        if (!isDebug && !LockList.ContainsKey(name) && CharacterManager.Instance.Find(name) is { CharacterObj: { } model } character)
        {
            LockList[name] = gunSightData.Of(character, model.lockOn);
        }
    }

    public void OnSongshu(SceneObject lockOn) => LockList[SquirrelNPC.Id] = gunSightData.Of(null, lockOn);

    public void OnHunterTime()
    {
        if (isDebug)
        {
            return;
        }

        gameTime = 1;
        foreach (var sight in LockList.Values)
        {
            sight.animator.Play(Flashing, 0);
        }

        LockList.GetValueOrDefault(SquirrelNPC.Id)?.gunSight.Active = true;
    }

    public void OnLockOn()
    {
        if (isDebug || gameData is null || seekRoom is null)
        {
            return;
        }

        foreach (var (id, _) in CharacterManager.Instance.characterDictionary)
        {
            OnNewPlayer(id);
            var isExposed = !gameData.HideAndSeekPlayerDataDictionary[id].isGrass
                || seekRoom.OnGrassOverflow(id);
            if (LockList.TryGetValue(id, out var sight) && sight.gunSight.Active != isExposed)
            {
                sight.gunSight.Active = isExposed;
            }
        }

        if ((gameTime -= Clock.Delta) < 0)
        {
            gameTime = 1;
            foreach (var sight in LockList.Values)
            {
                sight.animator.Speed = SlowestPulse + gunSightSpeed / 10 * HuntCycle.SinceWarning(gameData.GameTime);
            }
        }
    }

    public void OnHunting()
    {
        if (isDebug)
        {
            return;
        }

        Log.Info("猎杀");
        isHuning = true;
        foreach (var sight in LockList.Values)
        {
            sight.Play(Aiming);
        }
    }

    public void OnPlayGun(string playerName)
    {
        if (isDebug)
        {
            return;
        }

        this.After(animaTime, () =>
        {
            // A victim whose model never loaded has no sight, and looking it up would throw in the middle of the hunt.
            if (LockList.TryGetValue(playerName, out var sight))
            {
                sight.Play(Shooting);
                sight.particleSystem.Play();
            }
        });
    }

    public void HunterTimeOver()
    {
        if (isDebug)
        {
            return;
        }

        foreach (var sight in LockList.Values)
        {
            sight.gunSight.Active = false;
        }
    }

    /// <param name="player">None for the squirrel.</param>
    /// <param name="particleSystem">The shot.</param>
    public sealed record gunSightData(Character? player, SceneObject gunSight, Animator animator, ParticleEffect particleSystem)
    {
        public static gunSightData Of(Character? player, SceneObject sight) =>
            new(player, sight, sight.Require<Animator>(), sight.Find(ShotEffect)!.Require<ParticleEffect>());

        /// <summary>Starts a state at normal speed.</summary>
        public void Play(string state)
        {
            animator.Speed = 1;
            animator.Play(state, 0);
        }
    }
}
