/*
 * Draws the target once, throws at it, then sends that same target along, so the use names one
 * definite player.
 */
namespace Rumpus.Rules;

/// <summary>Throws a bomb at a random other player.</summary>
public sealed class GrassPropBomb(CharacterControl user, PropsData row) : PropEffect(user, row)
{
    public override void onEnter(int skillId)
    {
        var target = Targets.RandomOtherPlayer();
        onEnter(target);
        SendUse(skillId, target);
    }

    public override void onEnter(string skill) => characterControl.ThrowAt(skill, BulletId.Bomb);
}
