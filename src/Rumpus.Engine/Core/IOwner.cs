namespace Rumpus.Engine;

/// <summary>Something that timers, tweens and pending loads belong to. They never call back once it is destroyed.</summary>
public interface IOwner
{
    bool IsDestroyed { get; }
}
