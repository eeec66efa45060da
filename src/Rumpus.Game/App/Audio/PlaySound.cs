namespace Rumpus.Rules;

/// <summary>One named sound, for a button or an animation event to play.</summary>
public sealed class PlaySound : Component
{
    public required string name { get; init; }

    public void MyPlaySound() => AudioManager.Instance.PlaySound(name);
}
