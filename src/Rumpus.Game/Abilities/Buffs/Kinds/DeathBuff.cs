namespace Rumpus.Rules;

/// <summary>Kills the target on every client, without the game server.</summary>
public class DeathBuff : Buff
{
    public override void OnTake() => CharacterControl.Character.Death();
}

public sealed class DelBuff : DeathBuff;
