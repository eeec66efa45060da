/*
 * Finds an animal's effects by object name, so that callers need no reference to them.
 * AddParticleSystemName fills both dictionaries from the lists and has to run before the first
 * lookup, since until then no name is known. Particle effects are then played and stopped, while
 * plain objects are made active or inactive.
 */
namespace Rumpus.Rules;

/// <summary>An animal's own effects, by the names of their objects.</summary>
public sealed class CharacterEffControl
{
    /// <summary>Effects that are switched on and off.</summary>
    public List<SceneObject> objEffList = [];

    /// <summary>Effects that are played and stopped.</summary>
    public List<ParticleEffect> characterEffList = [];

    public Dictionary<string, SceneObject> objEffDic { get; } = [];

    public Dictionary<string, ParticleEffect> characterEffDic { get; } = [];

    public void onInit() => AddParticleSystemName();

    public void AddParticleSystemName()
    {
        // Of two effects with the same name the later one wins; running this again adds no
        // duplicates.
        characterEffList.ForEach(effect => characterEffDic[effect.Object.Name] = effect);
        objEffList.ForEach(effect => objEffDic[effect.Name] = effect);
    }

    public void OnPlayEff(string name) => FindEffect(name)?.Play();

    public void OnStopEff(string name) => FindEffect(name)?.Stop();

    public void OnOpenEff(string name) => objEffDic.GetValueOrDefault(name)?.Active = true;

    public void OnCloseEff(string name) => objEffDic.GetValueOrDefault(name)?.Active = false;

    public void CloseAll()
    {
        // Objects in objEffDic keep their state.
        foreach (var effect in characterEffDic.Values)
        {
            effect.Stop();
        }
    }

    private ParticleEffect? FindEffect(string name)
    {
        // An unknown name is logged and gives null, which the callers skip.
        if (!characterEffDic.TryGetValue(name, out var effect))
        {
            Log.Error($"未找到目标特效：{name}");
        }

        return effect;
    }
}
