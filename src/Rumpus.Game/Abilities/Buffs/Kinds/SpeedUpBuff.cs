namespace Rumpus.Rules;

/// <summary>Adds its value to the speed factor of the exerter, not of the target.</summary>
public sealed class SpeedUpBuff : ValueBuff
{
    private const string Effect = "jiasu";

    public override void OnTake()
    {
        ExertCharacterControl.Body.onSpeed(value);
        ExertCharacterControl.CharacterObj.characterEffControl.OnPlayEff(Effect);
    }

    public override void onDelete()
    {
        ExertCharacterControl.Body.onSpeed(-value);
        ExertCharacterControl.CharacterObj.characterEffControl.OnStopEff(Effect);
    }
}
