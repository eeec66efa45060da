namespace Rumpus.Engine;

/// <summary>Sets, through <paramref name="pose"/>, how things stand at a share (0 to 1) of a clip's length.</summary>
public delegate void PoseFunction(Pose pose, float share);

/// <summary>A stretch of animation, as a function of time. For keyframes, sample a <see cref="Curve"/> in that function.</summary>
public sealed class AnimationClip(string name, float length, PoseFunction sample)
{
    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    public bool Loop { get; init; }

    /// <summary>A mere <see cref="Animator.Play(string)"/> does not cut it short, so a strike is seen out while the body walks on.</summary>
    public bool HoldsOn { get; init; }

    /// <summary>The state that follows when the clip ends; without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds of the cross-fade into <see cref="Next"/>.</summary>
    public float NextFade { get; init; } = 0.1f;

    /// <summary>Called when playing passes a share of the length; 1 is the end.</summary>
    public IReadOnlyList<(float Share, Action Call)> Events { get; init; } = [];

    internal PoseFunction Sample { get; } = sample;

    /// <summary>A state in which everything rests where the template put it.</summary>
    public static AnimationClip Rest(string name) => new(name, 1, static (_, _) => { });
}
