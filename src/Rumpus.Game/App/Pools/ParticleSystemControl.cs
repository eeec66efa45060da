namespace Rumpus.Rules;

/// <summary>A room's effects, played by name from pooled copies. An unknown name is a logged error.</summary>
public sealed class ParticleSystemControl : Component
{
    private readonly Dictionary<string, Template> particleSystemDictionary = [];
    private readonly Dictionary<string, (Quaternion Rotation, Vector3 Scale)> _templatePoses = [];
    private readonly Dictionary<ParticleEffect, Scheduled> _timers = [];

    /// <summary>The room's effect templates; each has a <see cref="ParticleEffect"/> at its top.</summary>
    public List<Template> particleSystemLists { get; init; } = [];

    public ParkedObjects<string> particleSystemPoolDictionary { get; } = new();

    public void onInit() => particleSystemLists.ForEach(template => particleSystemDictionary[template.Name] = template);

    /// <summary>Plays an effect on an object.</summary>
    public void OnPlay(string name, SceneObject transform) => OnPlay(name, transform, Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Plays an effect on an object, at a local placement.</summary>
    public void OnPlay(string name, SceneObject transform, Vector3 position, Quaternion rotation, Vector3 scale) =>
        ParkLater(Play(name, transform, position, rotation, scale), null);

    /// <summary>Plays an effect at a place in the world.</summary>
    public void OnPlay(string name, Vector3 pos, Quaternion quaternion, Vector3 scale) =>
        ParkLater(Play(name, null, pos, quaternion, scale), null);

    /// <summary>Plays an effect at a place in the world, for its own duration or for <paramref name="time"/> seconds.</summary>
    public void OnPlay(string name, Vector3 pos, float? time = null)
    {
        Log.Info($"击中点:{pos}");
        ParkLater(Play(name, null, pos, null, null), time);
    }

    /// <summary>Plays an effect on an object until <see cref="OnStop"/>.</summary>
    public void OnPlayContinue(string name, SceneObject transform) => Play(name, transform, Vector3.Zero, Quaternion.Identity, Vector3.One);

    public void OnStop(string name, SceneObject transform)
    {
        // The first child of that name may be a parked copy: stopping that one would leave the playing effect on for good.
        if (transform.Children.FirstOrDefault(child => child.Active && child.Name == name)?.Get<ParticleEffect>() is { } copy)
        {
            InitParticleSystem(copy);
        }
    }

    /// <summary>An inactive copy: the one parked longest, or a new one.</summary>
    public ParticleEffect? GetParticleSystem(string name)
    {
        // Stale copies, destroyed with their last parent, are passed over: taken, each would fail a play with an error.
        var copy = particleSystemPoolDictionary.Take(name);
        if (copy is null && particleSystemDictionary.TryGetValue(name, out var template))
        {
            copy = template.Build();
            copy.Active = false;
            _templatePoses[name] = (copy.LocalRotation, copy.LocalScale);
            Scene.Add(copy);
        }

        if (copy is null)
        {
            Log.Error("未能得到特效obj：" + name);
        }

        return copy?.Require<ParticleEffect>();
    }

    /// <summary>Stops a copy and parks it where it is.</summary>
    public void InitParticleSystem(ParticleEffect copy)
    {
        // Left running, the timer of a copy parked early would stop it in the middle of its next use.
        if (_timers.Remove(copy, out var timer))
        {
            timer.Cancel();
        }

        copy.Stop();
        particleSystemPoolDictionary.Park(copy.Object.Name, copy.Object);
    }

    private ParticleEffect? Play(string name, SceneObject? parent, Vector3 position, Quaternion? rotation, Vector3? scale)
    {
        // Put under a parent that is gone, the copy would be destroyed with it and lost to the pool.
        if (parent is { IsDestroyed: true } || GetParticleSystem(name) is not { } copy)
        {
            return null;
        }

        // Left under its last parent and at its last turn and size, a copy played at a point would ride along with that character, and at that size.
        var item = copy.Object;
        item.SetParent(parent, keepWorldPlacement: false);
        item.LocalPosition = position;
        item.LocalRotation = rotation ?? _templatePoses[name].Rotation;
        item.LocalScale = scale ?? _templatePoses[name].Scale;
        item.Active = true;
        copy.Play();
        return copy;
    }

    private void ParkLater(ParticleEffect? copy, float? seconds)
    {
        if (copy is not null)
        {
            _timers[copy] = this.After(seconds ?? copy.Duration, () => InitParticleSystem(copy));
        }
    }
}
