namespace Rumpus.Rules;

// Bringing bombs into the arena: onto a holder's head, or thrown as physics bombs.
public sealed partial class BombRoom
{
    private const float RetrySeconds = 0.5f;
    private const float ArrivalSeconds = 0.5f;
    private const float ArrivalHeight = 5;
    private const float SecondsBetweenRigBombs = 0.3f;

    /// <summary>Where arriving bombs fly from.</summary>
    public required SceneObject TimingBombPos { get; init; }

    public required BombPool bombPool { get; init; }

    /// <summary>The parent of the physics bombs' spawn points.</summary>
    public required SceneObject bombPos { get; init; }

    public Template? template_Bomb { get; private set; }

    /// <summary><see cref="bombPos"/> itself, then the spawn points.</summary>
    public SceneObject[] bombPosTransform { get; private set; } = [];

    /// <summary>A bomb has been placed in this match.</summary>
    public bool isNoPrepare { get; private set; }

    /// <summary>The objects of the bombs that are held or going off, by index.</summary>
    public Dictionary<int, Bomb> bombDictionary { get; } = [];

    public List<Bomb> rigbombList { get; } = [];

    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) => Vector3.Parabola(start, end, height, t);

    protected override void OnCreate()
    {
        LoadTemplate();
        bombPosTransform = [.. bombPos.SelfAndDescendants()];
    }

    private void LoadTemplate() => Assets.Load<Template>(Bomb.TemplateKey, this, template => template_Bomb = template);

    private IEnumerable<Wait> WhetherLoadBomb(BombRoomData.bomb record)
    {
        if (record.playerId == Ravex.OwnId)
        {
            Hints.Hold(BombHint.Bomb);
        }

        return Place(record, BombInit);
    }

    /// <summary>For a bomb that was there before this client: it sits on its holder at once.</summary>
    private IEnumerable<Wait> DisconnectedWhetherLoadBomb(BombRoomData.bomb record) => Place(record, static (_, _) => { });

    private IEnumerable<Wait> Place(BombRoomData.bomb record, Action<Bomb, SceneObject> arrive)
    {
        while (true)
        {
            if (template_Bomb is null)
            {
                LoadTemplate();
            }
            else if (AnchorOf(record.playerId) is { } anchor)
            {
                var bomb = Take(bombPool.GetObject() ?? template_Bomb.Instantiate(anchor), anchor);
                bomb.Init(record, bombPool);
                bomb.m_Bomb.Require<SphereCollider>().Enabled = false;
                bombDictionary[record.index] = bomb;
                isNoPrepare = true;
                arrive(bomb, anchor);
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private void BombInit(Bomb bomb, SceneObject anchor)
    {
        bomb.Object.Position = TimingBombPos.Position;
        bomb.tail_effect.Active = true;
        Tweens.Value(bomb.Object, 0, 1, ArrivalSeconds, Fly).WithEase(Ease.Linear);

        void Fly(float t) => bomb.Object.Position = Parabola(TimingBombPos.Position, anchor.Position, ArrivalHeight, t);
    }

    private IEnumerable<Wait> WhetherLoadRigBomb(List<BombRoomData.RigBomb> bombs)
    {
        while (template_Bomb is null)
        {
            LoadTemplate();
            bombPosTransform = [.. bombPos.SelfAndDescendants()];
            yield return Wait.Seconds(RetrySeconds);
        }

        rigbombList.Clear();

        // The spawn point comes from the server; one the arena does not have would throw and drop the rest of the throw.
        foreach (var thrown in bombs.Where(thrown => (uint)thrown.Index < bombPosTransform.Length))
        {
            var spawn = bombPosTransform[thrown.Index];
            var bomb = Take(bombPool.AllData(bombs.Count) ? template_Bomb.Instantiate(spawn) : bombPool.GetObject()!, spawn);
            RigBombInit(bomb, thrown.velocity, thrown.angularVelocity);
            rigbombList.Add(bomb);
            yield return Wait.Seconds(SecondsBetweenRigBombs);
        }
    }

    private void RigBombInit(Bomb bomb, Vector3 velocity, Vector3 angularVelocity)
    {
        bomb.tail_effect.Active = true;
        bomb.Init(null, bombPool);
        bomb.PlayDetect(velocity, angularVelocity);
    }

    /// <summary>A pooled or new bomb, sitting upright on its parent.</summary>
    private static Bomb Take(SceneObject bomb, SceneObject parent)
    {
        bomb.SetParent(parent);
        bomb.ResetLocal();
        bomb.Rotation = Quaternion.Identity;
        bomb.Name = "Bomb";
        return bomb.Require<Bomb>();
    }

    private static SceneObject? AnchorOf(string playerId) => CharacterManager.Instance.Find(playerId)?.CharacterObj?.BombUIPos;
}
