namespace Rumpus.Rules;

/// <summary>Marks the part of a body that takes impacts. No impact is hard enough to fell an animal: only strikes do that.</summary>
public sealed class KnockDown : Component
{
    public required PlayerController Player_Controller;

    /// <summary>The speed of the impact, which fells nothing.</summary>
    protected override void OnCollisionEnter(Collider other) => _ = Player_Controller.physicsBody.Velocity.Length();
}
