namespace Rumpus.Content;

/// <summary>Makes a control swell under the pointer, sink with a click when pressed, and turn grey when it cannot be used.</summary>
public sealed class ButtonFeel : Flourish
{
    private const float Stiffness = 0.35f;
    private const float SpeedKept = 0.6f;
    private const float SinkDepth = 55;

    private float _swell;
    private float _speed;
    private bool _wasPressed;

    public required Control Control { get; init; }

    public bool IsSilent { get; set; }

    protected override void OnEnable()
    {
        (_swell, _speed, _wasPressed) = (0, 0, false);
        OnPresent();
    }

    protected override void OnPresent()
    {
        // Wide buttons swell by a smaller share, so that they do not run into their neighbours.
        var most = Math.Min(0.08f, 22 / Math.Max(Widget.Size.X, 1));
        _speed = (_speed + ((Control.IsPressed ? -most : Control.IsHovered ? most : 0) - _swell) * Stiffness) * SpeedKept;
        _swell += _speed;
        Scale = new Vector2(1 + _swell, 1 + _swell + _speed);
        Offset = new Vector2(0, Math.Min(0, _swell) * SinkDepth);
        Saturation = Control.Interactable ? 1 : 0;
        Tint = Control.IsPressed ? Color.White.Darken(0.1f) : Color.White;
        if (Control.IsPressed && !_wasPressed && !IsSilent && Object.Runtime.IsDrawn)
        {
            // From the canvas, so that the sound outlives a panel which the click closes.
            Object.Root.GetOrAdd<AudioSource>().PlayOnce(Assets.Require<AudioClip>("sound/" + SoundNames.Button));
        }

        _wasPressed = Control.IsPressed;
    }
}
