namespace Rumpus.Rules;

/// <summary>A fruit of the lesson, which scores without the server. It stands in for the object's own <see cref="Fruit"/> while in use.</summary>
public sealed class GuidanceFruit : Component
{
    private const float RipeningSeconds = 1;
    private const float GlowsFrom = 5;
    private const float ZoomSeconds = 0.5f;
    private const float ToPotSeconds = 0.3f;
    private const float FlyInSeconds = 0.25f;

    /// <summary>None while it is pooled.</summary>
    public HideAndSeekRoomGameData.FruitData? FruitData { get; private set; }

    /// <summary>It can be picked up.</summary>
    public bool isPrepare { get; private set; }

    /// <summary>The model.</summary>
    public SceneObject m_Transform => Own.m_Transform;

    /// <summary>The glow of a large one.</summary>
    public ParticleEffect m_particleSystem => Own.m_particleSystem;

    private Fruit Own => Object.Require<Fruit>();

    public void Init(HideAndSeekRoomGameData.FruitData FruitData)
    {
        (this.FruitData, isPrepare) = (FruitData, false);
        // Switched off, not destroyed: the mode shares the pool, and its next match would get fruit without their own component.
        (Own.Enabled, Enabled) = (false, true);
        // A big fruit of the mode leaves its model enlarged, and this lesson's fruit are all of size 1.
        m_Transform.LocalScale = Vector3.One;
        if (FruitData.size >= GlowsFrom)
        {
            m_particleSystem.Play();
        }

        this.After(RipeningSeconds, FruitRotate);
    }

    public void FruitRotate() => isPrepare = true;

    /// <summary>Scores, and flies to the picker's pot; without a picker it shrinks away.</summary>
    public void PickUp(string name)
    {
        isPrepare = false;
        if (CharacterManager.Instance.Find(name)?.Control is not HideAndSeekGuidanceControl picker || FruitData is not { } record)
        {
            ZoomOut();
            return;
        }

        var scores = picker.gameData.PlayerScoreDataDictionary;
        scores[name] += record.tpye == HideAndSeekRoomGameData.FruitData.Red ? record.size : 0;
        var pot = picker.CharacterObj.Saucepan_Transform;
        Object.KillTweens();
        Object.SetParent(pot);
        Fruit_MyFlightPath(Object.Position, pot.Position);
        picker.OnScoreUI(scores[name]);
    }

    public void Fruit_MyFlightPath(Vector3 from, Vector3 to)
    {
        Log.Info("飞水果");
        FruitFlight.Start(Object, from, to, ToPotSeconds).OnComplete(() =>
        {
            AudioManager.Instance.PlaySound("shiqu");
            Reset();
        });
    }

    public void MyFlightPath(Vector3 from, Vector3 to)
    {
        Object.LocalScale = Vector3.One;
        FruitFlight.Start(Object, from, to, FlyInSeconds);
    }

    public void ZoomOutEnlarge() => Zoom(0, 1).WithEase(Ease.InOutBack);

    public void ZoomOut() => Zoom(1, 0).WithEase(Ease.Linear).OnComplete(Reset);

    /// <summary>Returns the object to its pool as it came, for the mode shares that pool.</summary>
    public void Reset()
    {
        Object.KillTweens();
        this.CancelCalls();
        m_particleSystem.Stop();
        if (FruitData is not { } record)
        {
            return;
        }

        Object.ResetLocal();
        m_Transform.LocalRotation = Quaternion.Identity;
        DuroVirorAzuz.Instance.Recovery(Fruit.PoolOf(record).Id, Object);
        (FruitData, isPrepare) = (null, false);
        (Own.Enabled, Enabled) = (true, false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPrepare && other.Object.Tag == Tags.CharacterCollider
            && CharacterManager.Instance.Find(other.Object.Name) is { PlayerInfo.isRobot: false, State: not CharacterState.Death } picker)
        {
            PickUp(picker.Id);
        }
    }

    private Tween Zoom(float from, float to)
    {
        Object.LocalScale = new Vector3(from);
        return Object.TweenScale(to, ZoomSeconds);
    }
}
