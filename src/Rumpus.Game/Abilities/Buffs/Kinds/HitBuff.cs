namespace Rumpus.Rules;

/// <summary>A heavy knock-back the way the exerter faces, which stops the exerter where it is.</summary>
public sealed class HitBuff : Buff
{
    public override void OnTake()
    {
        var body = ExertCharacterControl.Body;
        CharacterControl.OnHit(body.ragdollPlayer.Rotation);
        ExertCharacterControl.ReleaseBody();
        ExertCharacterControl.Character.Idle();
        body.ragdollPlayer.KillTweens();
    }
}
