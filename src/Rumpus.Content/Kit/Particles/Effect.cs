namespace Rumpus.Content;

/// <summary>Makes a named object that carries a <see cref="ParticleEffect"/>.</summary>
public static class Effect
{
    public static SceneObject Once(string name, params ParticleEmitter[] emitters) => Carrying(name, new ParticleEffect(emitters));

    /// <summary>Runs from Play until Stop.</summary>
    public static SceneObject Looping(string name, params ParticleEmitter[] emitters) =>
        Carrying(name, new ParticleEffect(emitters) { Loop = true });

    /// <summary>Runs whenever its object is active.</summary>
    public static SceneObject Constant(string name, params ParticleEmitter[] emitters) =>
        Carrying(name, new ParticleEffect(emitters) { Loop = true, PlayOnEnable = true });

    /// <summary>Gives an effect a mesh that swells up at a place while the effect plays.</summary>
    public static SceneObject Showing(this SceneObject effect, Mesh mesh, Material material, Vector3 at)
    {
        var body = effect.AddMesh("Body", mesh, material, at);
        body.LocalScale = Vector3.Zero;
        body.Add(new SwellWhilePlaying(effect.Require<ParticleEffect>()));
        return effect;
    }

    /// <summary>Attaches an effect's object, and hands back the effect for a field to hold.</summary>
    public static ParticleEffect AddEffect(this SceneObject parent, SceneObject effect) =>
        parent.AddChild(effect).Require<ParticleEffect>();

    private static SceneObject Carrying(string name, ParticleEffect effect) => new SceneObject(name).Add(effect).Object;
}
