namespace Rumpus.Rules;

/// <summary>
/// The squirrel that runs off with the first big fruit, and pays for each hit until the hunter shoots it.
/// Every client plays its entrance for itself; after that the lead client steers it, and the others follow.
/// </summary>
public sealed partial class SquirrelNPC : Component
{
    /// <summary>Its name in a hunt's list of victims.</summary>
    public const string Id = "NPC松鼠";

    public const string TemplateKey = "Squirrel";
    public const string LittleFruitKey = "littleFruitFly";

    public const string RunningEmptyHanded = "run（wusongguo）";
    public const string Running = "run";
    public const string ShowingOff = "show";
    public const string Flinching = "hit";
    public const string Standing = "idle";
    public const string Dying = "death";
    public const string IsRun = "IsRun";

    private const float EntranceDelaySeconds = 3;
    private const float LastWordsSeconds = 3;
    private const int LittleFruitPerHit = 3;
    private const float LittleFruitGapSeconds = 0.1f;
    private const float LittleFruitSeconds = 1;
    private const float LittleFruitEndScale = 0.3f;

    private bool _hasCamera;
    private Vector3? _entrance;

    public required Param param { get; init; }

    /// <summary>It is moving.</summary>
    public bool isStart { get; private set; }

    /// <summary>It has yet to grab its fruit.</summary>
    public bool isShow { get; private set; }

    public BigFruit? bigFruit { get; private set; }

    /// <summary>The state that <see cref="CESHI"/> previews.</summary>
    public string animaMSG { get; set; } = Running;

    public HideAndSeekRoom hideAndSeekRoom { get; private set; } = null!;

    public HideAndSeekRoomGameData gameData => hideAndSeekRoom.hideAndSeekRoomGameData;

    public float Speed => param.speed;

    public float Magnitude => param.magnitude;

    public Collider Coll => param.coll;

    /// <param name="isFirst">Whether it makes its entrance; for a player who rejoins it is simply there.</param>
    public void InitSquirrel(HideAndSeekRoom room, bool isFirst)
    {
        Log.Info("初始化松鼠");
        hideAndSeekRoom = room;
        (isStart, isShow, dirCD) = (!isFirst, isFirst, 0);
        Object.SetParent(room.Object);
        _entrance ??= Object.Position;
        Object.Position = toPos = isFirst ? _entrance.Value : param.moveCenter;
        Object.Active = param.anima_fruit.Active = !isFirst;
        param.lockOn.Active = false;
        HideSpeech();
        room.lockOn.OnSongshu(param.lockOn);
        if (isFirst)
        {
            this.After(EntranceDelaySeconds, StartSquirrel);
        }
        else
        {
            FindFruit()?.OnSquirrelGet(Object, fruit => Keep(fruit, Running));
        }
    }

    /// <summary>The entrance: the camera turns to the squirrel, and the players wait.</summary>
    public void StartSquirrel()
    {
        Log.Info("松鼠开场动画");
        _hasCamera = true;
        hideAndSeekRoom.cameraControl.OnSongshuCamera(Object);
        Hints.Hold(HideAndSeekHint.Squirrel);
        Object.Active = true;
        currentDirection = Vector3.Back;
        param.mod.Rotation = Quaternion.LookRotation(currentDirection);
        (dirCD, isStart) = (0, true);
        param.animator.Play(RunningEmptyHanded);
        foreach (var character in CharacterManager.Instance.characterDictionary.Values.Where(static one => one.IsMine))
        {
            character.Control!.AddBuff(BuffId.Rooted, character.Control, "");
        }
    }

    public void OnBeStrike(string playerID)
    {
        var striker = CharacterManager.Instance.Find(playerID)!;
        var model = striker.CharacterObj!;
        param.animator.Play(Flinching, 0);
        for (var i = 0; i < LittleFruitPerHit; i++)
        {
            hideAndSeekRoom.After(i * LittleFruitGapSeconds, () => FlyLittleFruit(model.playerPrepareUi.ScoreText.Object));
        }

        if (striker.IsMine)
        {
            Log.Info("松鼠被击中");
            gameData.SongShuBeStrike(playerID);
        }
    }

    /// <summary>It freezes for the hunt, and never moves again.</summary>
    public void OnSquirrelHunting()
    {
        Stop();
        param.animator.Play(Standing, 0);
    }

    public void OnSquirrelDeath()
    {
        Log.Info("松鼠死亡");
        Stop();
        param.animator.Play(Dying, 0);
        DropFruit();
        OnText(LastWords, LastWordsSeconds, Dismiss);
    }

    /// <summary>Takes the squirrel off the field.</summary>
    public void Dismiss()
    {
        Stop();
        DropFruit();
        hideAndSeekRoom.Pool.OnIntoPool(TemplateKey, Object);
    }

    public void CESHI()
    {
        param.animator.SetInt(IsRun, 1);
        param.animator.Play(animaMSG);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.GunBullet && other.Object.GetInParents<BulletBase>() is { } bullet)
        {
            OnBeStrike(bullet.playerId);
            bullet.PlayEffe();
            bullet.OnReset();
        }
    }

    private BigFruit? FindFruit()
    {
        if (!hideAndSeekRoom.bigFruits.TryGetValue(BigFruit.SquirrelsId, out var fruit))
        {
            Log.Info("大果子不存在");
        }

        return fruit;
    }

    // The big fruit's own object is put away; the model carries one of its own.
    private void Keep(BigFruit fruit, string state)
    {
        bigFruit = fruit;
        fruit.Object.Active = false;
        param.anima_fruit.Active = true;
        param.animator.Play(state, 0);
    }

    private void DropFruit()
    {
        // Also one still flying to it, which would otherwise land on the pooled squirrel and be lost to the match.
        Object.GetInChildren<BigFruit>()?.OnReset();
        bigFruit = null;
    }

    // A pending entrance or boast would set it moving again after a hunt; a camera not handed back would stay on it for good.
    private void Stop()
    {
        isStart = false;
        param.animator.SetInt(IsRun, 0);
        this.CancelCalls();
        HideSpeech();
        HandCameraBack();
    }

    private void HandCameraBack()
    {
        if (_hasCamera)
        {
            _hasCamera = false;
            hideAndSeekRoom.cameraControl.onStartCamera();
        }
    }

    private void FlyLittleFruit(SceneObject score) => hideAndSeekRoom.Pool.OnOutPool(LittleFruitKey, item =>
    {
        // It follows the score, but does not hang from it: a name tag is scaled to canvas units.
        var from = param.fruitFly.Position;
        item.ResetLocal();
        item.Position = from;
        item.Active = true;
        item.TweenScale(LittleFruitEndScale, LittleFruitSeconds).WithEase(Ease.InOutQuart);
        Tweens.Value(item, 0, 1, LittleFruitSeconds, share => item.Position = Vector3.Lerp(from, score.Position, share))
            .WithEase(Ease.InOutQuart)
            .OnComplete(() => hideAndSeekRoom.Pool.OnIntoPool(LittleFruitKey, item));
    });

    public sealed class Param
    {
        /// <summary>Sets both the length of a step and the share of it that is made, so the pace goes with its square.</summary>
        public float speed { get; init; } = 6;

        public float rotationSpeed { get; init; } = 10;

        /// <summary>How far it looks ahead for a wall.</summary>
        public float magnitude { get; init; }

        public required Collider coll { get; init; }

        public required Animator animator { get; init; }

        /// <summary>The part that turns.</summary>
        public required SceneObject mod { get; init; }

        /// <summary>Where the little fruit start.</summary>
        public required SceneObject fruitFly { get; init; }

        public Vector3 moveCenter { get; init; } = new(-5, 0, 13.5f);

        public float moveDistance { get; init; } = 22;

        /// <summary>The fruit in its paws.</summary>
        public required SceneObject anima_fruit { get; init; }

        public required SceneObject lockOn { get; init; }

        /// <summary>The speech bubble.</summary>
        public required SceneObject text_qipao { get; init; }

        /// <summary>Its boast, its last words, and the taunt that it carries about.</summary>
        public required List<Label> texts { get; init; }
    }
}
