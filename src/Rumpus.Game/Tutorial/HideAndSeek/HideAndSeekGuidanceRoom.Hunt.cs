/*
 * Stages the hunt of the lesson. OnLockOnInit fills LockList when the lesson starts, and the other
 * methods take their sights from it. Play_Task2 loads the tuft and calls OnHunterTime, after which
 * OnFrame shows or hides each sight by whether its owner is in the tuft. onHunting schedules the
 * shots, then revives the victims and, if task 2 is still open, goes on to Play_Task3, which
 * clears isHunter again.
 */
namespace Rumpus.Rules;

// The tuft, the hunter's sights and the hunt.
public sealed partial class HideAndSeekGuidanceRoom
{
    /// <summary>A victim is revived at one of this many spawn points.</summary>
    public const int RespawnPoints = 22;

    private const float FirstShotSeconds = 1.2f;
    private const float HuntEndSeconds = 2.2f;

    /// <summary>Where the tuft grows.</summary>
    public required SceneObject GrassList { get; init; }

    /// <summary>The mode's tuft, of which only the label is used.</summary>
    public Grass? Grass { get; private set; }

    public GuidanceGrass? GuidanceGrass { get; private set; }

    /// <summary>Each character's sight.</summary>
    public Dictionary<string, LockOn.gunSightData> LockList { get; } = [];

    /// <summary>The sights follow whoever is outside the tuft.</summary>
    public bool isHunter { get; private set; }

    // Only a revival lowers the hunt's camera: without it the pupil would watch the robot for the rest of the lesson.
    public override void ResurgenceCamera() => cameraControl.onResurgence();

    public void LoadGrass(SceneObject parent) => DuroVirorAzuz.Instance.Find(PoolId.TutorialGrass, Grass.TemplateKey, parent, tuft =>
    {
        Grass = tuft.Require<Grass>();
        // The model is fetched inside the first callback because it needs the label of the tuft
        // found there.
        DuroVirorAzuz.Instance.Find(PoolId.TutorialGrassModel, Grass.ModelKey(PoolId.SmallGrassModel), parent, item =>
        {
            var model = item.Require<GrassModel>();
            model.Enabled = false;
            model.boom_effect_0.Play();
            model.ZoomOutEnlarge();
            // A model that comes back from the pool may still carry this component, so it is
            // reused rather than added twice.
            GuidanceGrass = item.GetOrAdd<GuidanceGrass>();
            GuidanceGrass.grassUI = Grass.grassUI;
            GuidanceGrass.Init();
        });
    });

    public void ResetGrass()
    {
        // After a reset both are null, so a second call returns nothing to the pool twice.
        if (Grass is not null && GuidanceGrass is not null)
        {
            DuroVirorAzuz.Instance.Recovery(PoolId.TutorialGrassModel, GuidanceGrass.Object);
            DuroVirorAzuz.Instance.Recovery(PoolId.TutorialGrass, Grass.Object);
            (Grass, GuidanceGrass) = (null, null);
        }
    }

    /// <summary>
    /// While no tuft is loaded nobody counts as hidden, so OnLockOn shows the sights of all.
    /// </summary>
    public bool ISINGRASS(string playerName) => GuidanceGrass?.PlayerIdList.Contains(playerName) ?? false;

    public void OnLockOnInit()
    {
        foreach (var (id, character) in CharacterManager.Instance.characterDictionary)
        {
            // Needs the characters' models to be loaded. A character that already has a sight
            // keeps it.
            LockList.TryAdd(id, LockOn.gunSightData.Of(character, character.CharacterObj!.lockOn));
        }
    }

    public void OnHunterTime()
    {
        isHunter = true;
        PlaySights(LockOn.Flashing);
    }

    public void OnLockOn()
    {
        foreach (var (id, sight) in LockList)
        {
            sight.gunSight.Active = !ISINGRASS(id);
        }
    }

    public void HunterTimeOver()
    {
        foreach (var sight in LockList.Values)
        {
            sight.gunSight.Active = false;
        }
    }

    /// <summary>Shoots the victims, one a second, and revives them all afterwards.</summary>
    public void onHunting(List<HideAndSeekRoomGameData.HuntingPlayerData> HuntingPlayerDataList)
    {
        OnHunting();
        // The ids are looked up at once, so an unknown one throws here and not in the middle of
        // the hunt.
        var victims = HuntingPlayerDataList.ConvertAll(static victim => CharacterManager.Instance.characterDictionary[victim.playerId]);
        foreach (var (turn, victim) in victims.Index())
        {
            this.After(turn + FirstShotSeconds, () => Shoot(victim));
        }

        cameraControl.onHunting(HuntingPlayerDataList);
        // Two seconds after the last shot: two victims are shot at 1.2 and 2.2 seconds, and this
        // runs at 4.2. With an empty list it still runs, at 2.2, so the lesson goes on.
        this.After(victims.Count + HuntEndSeconds, () =>
        {
            ResurgenceCamera();
            // A hunt that ends when the lesson is past this task must not start the next one
            // again.
            if (taskTime == 2)
            {
                Play_Task3();
            }

            // Each victim draws a point for itself, so two may get the same one.
            victims.ForEach(static victim => victim.Resurrection(Rng.Range(0, RespawnPoints)));
        });
    }

    public void OnHunting()
    {
        Log.Info("猎杀");
        PlaySights(LockOn.Aiming);
    }

    public void OnPlayGun(string playerName)
    {
        Log.Info("开枪");
        this.After(0, () =>
        {
            var sight = LockList[playerName];
            sight.Play(LockOn.Shooting);
            sight.particleSystem.Play();
        });
    }

    protected override void OnFrame()
    {
        // Repeated each frame because characters walk in and out of the tuft.
        if (isHunter)
        {
            OnLockOn();
        }
    }

    private void Shoot(Character victim)
    {
        victim.Death();
        AudioManager.Instance.PlaySound("gun");
        OnPlayGun(victim.Id);
    }

    private void PlaySights(string state)
    {
        foreach (var sight in LockList.Values)
        {
            sight.Play(state);
        }
    }
}
