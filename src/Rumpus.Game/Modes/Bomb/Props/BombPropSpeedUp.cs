/*
 * Plays the base's glow, then shortens the fuses; the base's onEnter with an id reaches this
 * override too.
 */
namespace Rumpus.Rules;

/// <summary>Shortens every fuse.</summary>
public sealed class BombPropSpeedUp(CharacterControl user, PropsData row, BombRoomData bombs) : BombProp(user, row, bombs)
{
    public override void onEnter(string skill)
    {
        base.onEnter(skill);
        Bombs.AllReduceTime(Fuse.PropStep);
    }
}
