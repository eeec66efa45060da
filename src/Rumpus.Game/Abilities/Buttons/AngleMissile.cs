namespace Rumpus.Rules;

/// <summary>The arrow on the ground that shows where the local animal's charged strike will go.</summary>
public sealed class AngleMissile : Component
{
    /// <summary>How far the arrow has filled, from 0 to 1.</summary>
    public float Progress
    {
        get;
        set => field = float.Clamp01(value);
    }

    /// <summary>The finger's share of the distance at which a lift cancels.</summary>
    public float CancelShare { get; set; }
}
