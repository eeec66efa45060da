namespace Rumpus.Rules;

// Traps and rolling logs.
public sealed partial class HideAndSeekRoom
{
    private const float TrapGapSeconds = 0.3f;
    private const int LogsPerLaunch = 3;
    private const float LogGapSeconds = 2;

    /// <summary>The parent of the traps.</summary>
    public required SceneObject ClipManager { get; init; }

    public Template? clipTemplate { get; private set; }

    public Template? warningTemplate { get; private set; }

    /// <summary>The trap spots.</summary>
    public SceneObject[] WarningPosTransform { get; private set; } = [];

    /// <summary>Every trap of this match, gone or not.</summary>
    public List<Clip> tmepClipList { get; } = [];

    /// <summary>Where logs start. Each rolls against its start's forward direction.</summary>
    public required List<SceneObject> rollingWoodTrans { get; init; }

    /// <summary>The latest launch, by log id; null for a log that is done.</summary>
    public List<RollingWood?> rollingWoods { get; } = [];

    public void OnResetRollingWood(int id) => rollingWoods[id] = null;

    private void Clip_SC(List<int> spots) => StartSequence(WhetherLoadClip(spots));

    private IEnumerable<Wait> WhetherLoadClip(List<int> spots)
    {
        while (clipTemplate is null)
        {
            Assets.Load<Template>(Clip.TemplateKey, this, template => clipTemplate = template);
            yield return Wait.Seconds(TemplateRetrySeconds);
        }

        foreach (var index in spots)
        {
            if (SpotAt(WarningPosTransform, index, "trap spot") is { } spot)
            {
                var trap = clipTemplate.Instantiate(spot.Position, spot.Rotation, ClipManager).Require<Clip>();
                trap.id = index;
                tmepClipList.Add(trap);
                this.After(Clip.Seconds, trap.Object.Destroy);
            }

            yield return Wait.Seconds(TrapGapSeconds);
        }
    }

    /// <param name="text">Three start numbers, such as "2,0,5", perhaps in parentheses.</param>
    private void OnPlayRollingWood(string text)
    {
        rollingWoods.Clear();
        foreach (var (id, index) in text.Trim('(', ')').Split(',').Take(LogsPerLaunch).Select(JsonFields.ParseInt).Index())
        {
            if (SpotAt(rollingWoodTrans, index, "log start") is not { } start)
            {
                continue;
            }

            Pool.OnOutPool(RollingWood.TemplateKey, item =>
            {
                var log = item.Require<RollingWood>();
                log.InitWood(this, id);
                Log.Info($"滚木起点{index}");
                log.OnStart(start, LogGapSeconds * id);
                rollingWoods.Add(log);
            });
        }
    }
}
