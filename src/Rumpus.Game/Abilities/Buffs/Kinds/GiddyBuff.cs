/*
 * Stuns the target and shows the stars for the row's 2 seconds; an earlier Delete or Clear undoes
 * both too.
 */
namespace Rumpus.Rules;

/// <summary>A stun.</summary>
public sealed class GiddyBuff : Buff
{
    public override void OnTake()
    {
        CharacterControl.Character.Giddy();
        CharacterControl.CharacterObj.characterEffControl.OnPlayEff(CharacterControl.StunStars);
    }

    public override void onDelete()
    {
        CharacterControl.Character.unGiddy();
        CharacterControl.CharacterObj.characterEffControl.OnStopEff(CharacterControl.StunStars);
    }
}
