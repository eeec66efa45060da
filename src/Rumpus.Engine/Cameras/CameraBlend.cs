namespace Rumpus.Engine;

public enum BlendStyle
{
    Cut,
    EaseInOut,
}

/// <summary>How the view gets from one virtual camera to the next.</summary>
public readonly record struct CameraBlend(BlendStyle Style, float Seconds)
{
    public static CameraBlend Cut => default;

    public static CameraBlend Smooth(float seconds) => new(BlendStyle.EaseInOut, seconds);
}
