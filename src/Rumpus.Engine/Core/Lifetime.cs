namespace Rumpus.Engine;

/// <summary>An owner for plain objects, and for work that must be called off as a group: end it and make a new one.</summary>
public sealed class Lifetime(IOwner? parent = null) : IOwner
{
    private bool _hasEnded;

    public bool IsDestroyed => _hasEnded || parent is { IsDestroyed: true };

    public void End() => _hasEnded = true;
}
