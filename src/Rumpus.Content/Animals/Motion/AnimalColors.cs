namespace Rumpus.Content;

/// <summary>The colour clips: a red flash for a hit, soot after a blast, and clean again.</summary>
public static class AnimalColors
{
    private static readonly Color Flash = new(1, 0.3f, 0.28f);
    private static readonly Color Soot = new(0.22f, 0.2f, 0.23f);

    /// <summary>Adds an animator of its own to <paramref name="host"/>, so that colours play alongside the body's states.</summary>
    public static Animator Build(SceneObject host, params RendererGroup[] skins)
    {
        return host.Add<Animator>()
            .Add(AnimationClip.Rest("idle"))
            .Add(Tinting("change_red", 0.35f, share => Color.Lerp(Flash, Color.White, share * share), "idle"))
            .Add(Tinting("change_black", 0.15f, share => Color.Lerp(Color.White, Soot, share), null))
            .Add(Tinting("change_normal", 0.05f, _ => Color.White, "idle"));

        AnimationClip Tinting(string name, float seconds, Func<float, Color> tintAt, string? next) => new(name, seconds, (_, share) =>
        {
            foreach (var skin in skins)
            {
                skin.Tint = tintAt(share);
            }
        })
        {
            Next = next,
        };
    }
}
