namespace Rumpus.Engine;

/// <summary>Makes the <see cref="Camera"/> on its object show the live virtual camera, and blends when that changes.</summary>
public sealed class CameraDirector : Component
{
    private const float ShakeFadePerSecond = 2.5f;

    private Camera _camera = null!;
    private Shot _shown;
    private Shot _from;
    private CameraBlend _blend;
    private float _elapsed;
    private float _shake;

    public CameraBlend DefaultBlend { get; set; } = CameraBlend.Smooth(0.8f);

    public VirtualCamera? Live { get; private set; }

    /// <summary>Jolts the view by up to <paramref name="metres"/>; the jolt dies away in a fraction of a second.</summary>
    public void Shake(float metres) => _shake = Math.Max(_shake, metres);

    protected override void OnCreate() => _camera = Object.Require<Camera>();

    protected override void OnPresent()
    {
        if (Object.Runtime.Get<CameraRoster>().TrackAll() is not { } best)
        {
            Live = null;
            return;
        }

        if (best != Live)
        {
            _blend = Live is null ? CameraBlend.Cut : best.BlendIn ?? DefaultBlend;
            (_from, _elapsed, Live) = (_shown, 0, best);
            best.GoLive();
        }

        _elapsed += Clock.Delta;
        _shown = Shot.Blend(_from, best.Shot, _blend, _elapsed);
        _shake = float.MoveTowards(_shake, 0, ShakeFadePerSecond * Clock.Delta);

        var jolt = new Vector3(MathF.Sin(Clock.Time * 67), MathF.Sin(Clock.Time * 83), 0) * _shake;
        Object.Position = _shown.Position + _shown.Rotation * jolt;
        Object.Rotation = _shown.Rotation;
        _camera.FieldOfView = _shown.FieldOfView;
    }
}
