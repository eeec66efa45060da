namespace Rumpus.Rules;

/// <summary>The loading screen: one display for each mode, whose bar chases a target that anyone may raise.</summary>
public sealed class Panel_Loading : PanelBase
{
    public const float LoggedInFill = 0.95f;
    public const float ServiceReadyFill = 1;

    /// <summary>Any target above 1 fills the bar at once.</summary>
    public const float FinishedFill = 1.1f;

    private const float ShareOfGapPerFrame = 0.014f;

    public static float nextFill
    {
        get => Runtime.Current.Get<Target>().Fill;
        set => Runtime.Current.Get<Target>().Fill = value;
    }

    /// <summary>Hide-and-seek, bomb, tutorial and snowball.</summary>
    public required IReadOnlyList<Display> Displays { get; init; }

    private Display? Wanted => Game.Instance switch
    {
        { isGuidance: true } => Displays[2],
        { Type: RoomTypes.HideAndSeek } => Displays[0],
        { Type: RoomTypes.Bomb } => Displays[1],
        { Type: RoomTypes.Snowball } => Displays[3],
        _ => null,
    };

    public static void RaiseTarget(float fill) => nextFill = Math.Max(nextFill, fill);

    public override void Show(params object[] args)
    {
        base.Show(args);
        if (Game.Instance.isGuidance)
        {
            Choose(Displays[2], Displays);
        }
        else
        {
            Displays[2].model.Active = false;
            if (Wanted is { } wanted)
            {
                Choose(wanted, [Displays[0], Displays[1], Displays[3]]);
            }
        }

        Log.Info("Panel_LoadingShow");
    }

    // The display is chosen again each frame, but only Show changes which one is visible.
    protected override void OnFrame()
    {
        if (Wanted is { } display)
        {
            Advance(display);
        }
    }

    private static void Choose(Display wanted, IEnumerable<Display> group)
    {
        foreach (var display in group)
        {
            display.model.Active = display == wanted;
        }

        wanted.fill.FillAmount = wanted.IsFuse ? 1 : 0;
    }

    private static void Advance(Display display)
    {
        var fill = display.fill.FillAmount;
        float done;
        if (display.IsFuse)
        {
            fill = nextFill > 1 ? 0 : fill;
            fill = Math.Clamp(fill + (1 - nextFill - fill) * ShareOfGapPerFrame, 0, 1);
            done = 1 - fill;
        }
        else
        {
            fill = nextFill > 1 ? 1 : fill;
            fill = Math.Clamp(fill + (nextFill - fill) * ShareOfGapPerFrame, 0, 1);
            done = fill;
        }

        display.fill.FillAmount = fill;
        display.Progress.Text = $"{(int)MathF.Floor(done * 100)}%";
        display.Runner.AnchoredPosition = display.Runner.AnchoredPosition with { X = done * display.TrackLength + display.TrackStart };
    }

    public sealed class Display
    {
        public required SceneObject model { get; init; }

        public required Image fill { get; init; }

        public required Label Progress { get; init; }

        /// <summary>The tortoise that runs along the bar, or the spark that eats the fuse.</summary>
        public required Widget Runner { get; init; }

        /// <summary>A fuse empties as the load goes on.</summary>
        public bool IsFuse { get; init; }

        public float TrackStart => IsFuse ? -605 : -590.4f;

        public float TrackLength => IsFuse ? 1125 : 1170.9f;
    }

    private sealed class Target
    {
        public float Fill { get; set; }
    }
}
