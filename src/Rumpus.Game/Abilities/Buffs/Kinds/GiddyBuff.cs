namespace Rumpus.Rules;

/// <summary>A stun.</summary>
public sealed class GiddyBuff : Buff
{
    private const string Stars = "10_xuanyun";

    public override void OnTake()
    {
        CharacterControl.Character.Giddy();
        CharacterControl.CharacterObj.characterEffControl.OnPlayEff(Stars);
    }

    public override void onDelete()
    {
        CharacterControl.Character.unGiddy();
        CharacterControl.CharacterObj.characterEffControl.OnStopEff(Stars);
    }
}
