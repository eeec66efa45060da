namespace Rumpus.Rules;

/// <summary>Holds the target still for the time that its text gives.</summary>
public sealed class NewNoMoveBuff : ParametricBuff
{
    public override void OnTake() => CharacterControl.Character.NoMove();

    public override void onDelete() => CharacterControl.ReleaseBody();
}
