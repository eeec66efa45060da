namespace Rumpus.Rules;

/// <summary>A bomb prop with no effect.</summary>
public sealed class BombRoomExclusiveProp : PropState
{
    public void onEnter(string skill) { }

    public void onEnter(int skillId) { }

    public void onUpdate() { }

    public void onExit() { }
}
