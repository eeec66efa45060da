/*
 * Builds an animal's effects, hangs them under one child of its feet and hands them to the model,
 * either as ParticleEffect components or as plain scene objects.
 */
namespace Rumpus.Content;

/// <summary>The effects that every animal carries about.</summary>
internal static class CharacterEffects
{
    /// <summary>For grass, sand and snow; each mode switches on its own.</summary>
    private static readonly string[] RunTrails = [RunEffect.Dust, RunEffect.Sand, RunEffect.Snow];

    /// <summary>
    /// The model's feet and its characterEffControl must be set before this runs.
    /// </summary>
    public static void Add(CharacterObj model)
    {
        var effects = model.Chicken_Ragdoll_Transform.AddChild("Effects");
        model.characterEffControl.characterEffList = AnimalEffects.Registered().ConvertAll(Attach);
        model.characterEffControl.objEffList = AnimalEffects.Switched().ConvertAll(effects.AddChild);
        model.changeBody_eff = Attach(AnimalEffects.Build("changeBody_eff"));
        model.bd_eff = Attach(AnimalEffects.Build("bd_eff"));
        model.track = Attach(AnimalEffects.Build("track"));
        model.huojian = Attach(AnimalEffects.Build("huojian"));
        model.run_eff = effects.AddChild("run_eff");
        // The model has no field for a single trail; they are reached as children of run_eff.
        Array.ForEach(RunTrails, name => model.run_eff.AddChild(AnimalEffects.Build(name)));

        ParticleEffect Attach(SceneObject effect) => effects.AddChild(effect).Require<ParticleEffect>();
    }
}
