namespace Rumpus.Engine;

/// <summary>A sprite, sliced if it has a border; without a sprite, a plain rectangle of colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Enlarges a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>The share that is shown, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : float.Clamp01(value);
    } = 1;
}
