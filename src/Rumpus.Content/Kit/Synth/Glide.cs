namespace Rumpus.Content;

/// <summary>A frequency that slides over the length of a tone. Written as 440, or as (440, 110), or as (440, 110, 0.3f).</summary>
/// <param name="Curve">Below 1 most of the slide comes early, above 1 late.</param>
public readonly record struct Glide(float From, float To, float Curve = 1)
{
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, MathF.Pow(progress, Curve));

    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) glide) => new(glide.From, glide.To);

    public static implicit operator Glide((float From, float To, float Curve) glide) => new(glide.From, glide.To, glide.Curve);
}
