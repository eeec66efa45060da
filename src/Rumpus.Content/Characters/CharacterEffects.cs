namespace Rumpus.Content;

/// <summary>The effects that every animal carries about.</summary>
internal static class CharacterEffects
{
    /// <summary>For grass, sand and snow; each mode switches on its own.</summary>
    private static readonly string[] RunTrails = ["41_yancheng", "42_shacheng", "43_xuecheng"];

    public static void Add(CharacterObj model)
    {
        var feet = model.Chicken_Ragdoll_Transform;
        var effects = feet.AddChild("Effects");
        var registry = model.characterEffControl;
        registry.characterEffList = [.. AnimalEffects.Registered()];
        registry.objEffList = [.. AnimalEffects.Switched()];
        registry.characterEffList.ForEach(effect => effects.AddChild(effect.Object));
        registry.objEffList.ForEach(effect => effects.AddChild(effect));
        model.changeBody_eff = Attach(effects, "changeBody_eff");
        model.bd_eff = Attach(effects, "bd_eff");
        model.track = Attach(effects, "track");
        model.huojian = Attach(effects, "huojian");
        model.run_eff = feet.AddChild("run_eff");
        Array.ForEach(RunTrails, name => Attach(model.run_eff, name).Object.Active = false);
    }

    private static ParticleEffect Attach(SceneObject parent, string name)
    {
        var effect = AnimalEffects.Build(name);
        parent.AddChild(effect.Object);
        return effect;
    }
}
