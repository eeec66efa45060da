namespace Rumpus.Rules;

/// <summary>The loading screen: one display for each mode, whose bar chases a target that anyone may raise.</summary>
public sealed class Panel_Loading : PanelBase
{
    public const float LoggedInFill = 0.95f;
    public const float ServiceReadyFill = 1;

    /// <summary>Any target above 1 fills the bar at once.</summary>
    public const float FinishedFill = 1.1f;

    private const float ShareOfGapPerFrame = 0.014f;

    private Display? _shown;
    private float _progress;
    private int _percent;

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
        _progress = 0;
        Switch(Wanted);
        Log.Info("Panel_LoadingShow");
    }

    protected override void OnFrame()
    {
        // The room type may become known only while the screen is up.
        if (Wanted != _shown)
        {
            Switch(Wanted);
        }

        _progress = nextFill > 1 ? 1 : _progress + (nextFill - _progress) * ShareOfGapPerFrame;
        Draw();
    }

    private void Switch(Display? wanted)
    {
        _shown = wanted;
        _percent = -1;
        foreach (var display in Displays)
        {
            display.model.Active = display == wanted;
        }

        Draw();
    }

    private void Draw()
    {
        if (_shown is null)
        {
            return;
        }

        _shown.fill.FillAmount = _shown.IsFuse ? 1 - _progress : _progress;
        _shown.Runner.AnchoredPosition = _shown.Runner.AnchoredPosition with { X = _shown.TrackStart + _progress * _shown.TrackLength };
        var percent = (int)(_progress * 100);
        if (percent != _percent)
        {
            _percent = percent;
            _shown.Progress.Text = $"{percent}%";
        }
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
