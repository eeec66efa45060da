/*
 * Hooks sounds and camera shake onto effects that the character already owns, so a blow is heard
 * and felt whenever its spark starts. Add must run once per model, after the effect list is
 * filled: a second call would double the handlers.
 */
namespace Rumpus.Content;

/// <summary>Makes blows heard and, when the local animal deals or takes one, felt.</summary>
internal static class HitFeedback
{
    private const float FeltWithin = 3.5f;

    public static void Add(CharacterObj model)
    {
        var effects = model.characterEffControl.characterEffList;
        // The effects are found by name, and a missing one fails here with a null reference.
        var spark = effects.Find(effect => effect.Object.Name == CharacterControl.HitSpark)!;
        spark.WithSound(SoundNames.Hit, model.audioSource).Started += () => Shake(model);
        effects.Find(effect => effect.Object.Name == CharacterControl.IceBlock)!.WithSound(SoundNames.Freeze, model.audioSource);
    }

    /// <summary>Plays a sound whenever the effect starts.</summary>
    public static ParticleEffect WithSound(this ParticleEffect effect, string sound, AudioSource? source = null)
    {
        source ??= effect.Object.Add(new AudioSource { IsSpatial = true });
        effect.Started += () => AudioManager.Instance.PlaySound(sound, source);
        return effect;
    }

    private static void Shake(CharacterObj struck)
    {
        // Nearness stands for taking part: a struck local animal is at distance zero or close to
        // it, and one that strikes is usually within reach.
        if (Runtime.Current.Find<CharacterManager>()?.Local?.Control is { } local
            && Vector3.Distance(local.Position, struck.Chicken_Ragdoll_Transform.Position) < FeltWithin)
        {
            var isHeavy = struck.character?.State == CharacterState.Hit;
            Runtime.Current.Graphics.Camera?.Object.Get<CameraDirector>()?.Shake(isHeavy ? 0.3f : 0.1f);
        }
    }
}
