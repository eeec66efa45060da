/*
 * Plays the base's glow, then lengthens the fuses; the base's onEnter with an id reaches this
 * override too.
 */
namespace Rumpus.Rules;

/// <summary>Lengthens every fuse.</summary>
public sealed class BombPropSlowDown(CharacterControl user, PropsData row, BombRoomData bombs) : BombProp(user, row, bombs)
{
    public override void onEnter(string skill)
    {
        base.onEnter(skill);
        Bombs.AllAddTime(Fuse.PropStep);
    }
}
