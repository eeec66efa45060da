namespace Rumpus.Rules;

// A robot wanders while fruit is out, runs for the nearest tuft when tufts appear, and stands still while a hunt is played.
public sealed partial class HideAndSeekControl
{
    private const float RoamingRadius = 20;
    private const float FarthestTuft = 1000;
    private static readonly Vector3 Home = new(5, 0, -15);

    public HideAndSeekAiparam hideAndSeekAiparam { get; private set; } = new();

    public override void onUpdateAi()
    {
        if (!aiparam.aiLogic)
        {
            return;
        }

        if (Character.State is CharacterState.Death or CharacterState.Giddy || IsRooted)
        {
            Body.UpdateMove();
        }
        else
        {
            Move();
            onAiTataKai();
        }

        if (Wrapper is null)
        {
            orderLoadAi();
        }
        else
        {
            Wrapper.FixedUpdateAi(Character);
        }
    }

    /// <summary>Whether the animal has strayed too far from the middle of the arena.</summary>
    public bool OnDistance() => Vector3.Distance(Position, Home) >= RoamingRadius;

    /// <summary>Chooses the nearest tuft, however full it is.</summary>
    public void onGetGrass()
    {
        var nearest = FarthestTuft;
        hideAndSeekAiparam.toGrass = null;
        foreach (var tuft in hideAndSeekRoom!.tmepGrassList)
        {
            var distance = Vector3.Distance(tuft.Object.Position, Position);
            if (distance < nearest)
            {
                (nearest, hideAndSeekAiparam.toGrass) = (distance, tuft);
            }
        }
    }

    private void Move()
    {
        if (RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.Receive)
        {
            // At the podium, far from the arena's middle, every robot would otherwise run off its step toward it.
            onAiMove();
        }
        else if (hideAndSeekAiparam.SafeTime)
        {
            OnSafeAi();
        }
        else
        {
            onDangerousAi();
        }
    }

    private void OnSafeAi()
    {
        aiparam.moveTime -= Clock.Delta;
        var hasStrayed = OnDistance();
        if (hasStrayed)
        {
            Log.Info("Ai离开范围");
        }

        if (hasStrayed || aiparam.moveTime < 0)
        {
            aiparam.direction = hasStrayed ? (Home - Position).Normalized : onGetDirection();
            aiparam.moveTime = Rng.Range(0.5f, 1.2f);
        }

        Character.onMoving(aiparam.direction);
    }

    private void onDangerousAi()
    {
        if (hideAndSeekAiparam.toGrass is not { } tuft)
        {
            onGetGrass();
        }
        else if (!IsInTuft)
        {
            Character.onMoving((tuft.Object.Position - Position).Normalized);
        }
    }

    private void UpdateGrass_SC() => (hideAndSeekAiparam.toGrass, hideAndSeekAiparam.SafeTime) = (null, false);

    private void UpdateFruit_SC() => (hideAndSeekAiparam.SafeTime, aiparam.aiLogic) = (true, true);

    public sealed class HideAndSeekAiparam : Aiparam
    {
        public bool DangerousTime { get; set; }

        /// <summary>The tuft that the robot runs to.</summary>
        public Grass? toGrass { get; set; }

        /// <summary>The robot is after fruit, not cover.</summary>
        public bool SafeTime { get; set; } = true;

        public Fruit? toFruit { get; set; }
    }
}
