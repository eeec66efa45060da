/*
 * The local use draws the target once and sends it as the item's argument, so a replay throws at
 * that same player instead of drawing another.
 */
namespace Rumpus.Rules;

/// <summary>Throws a mud ball at a random other player.</summary>
public sealed class PropDampMud : PropEffect
{
    public PropDampMud(CharacterControl user, PropsData row)
        : base(user, row) => LogLoaded();

    public override void onEnter(int skillId)
    {
        var target = Targets.RandomOtherPlayer();
        onEnter(target);
        SendUse(skillId, target);
    }

    public override void onEnter(string skill) => characterControl.ThrowAt(skill, BulletId.DampMud);
}
