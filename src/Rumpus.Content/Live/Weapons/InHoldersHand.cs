namespace Rumpus.Content;

/// <summary>
/// Keeps the picture of a held gun with the picture of its holder: on top of his snowball, and out of sight in a tuft.
/// The muzzle stays down with his body, on the level where bullets meet other bodies.
/// </summary>
internal sealed class InHoldersHand(SceneObject picture) : Component
{
    /// <summary>How far above its body an animal is shown.</summary>
    public static float RideHeight(CharacterObj? animal)
    {
        var shown = animal is { Elephant_Aim.Active: true } ? animal.m_Transform_Animator : animal?.Elephant_Ragdoll;
        return shown is null ? 0 : MathF.Max(shown.Position.Y - animal!.Chicken_Ragdoll_Transform.Position.Y, 0);
    }

    protected override void OnAfterFrame()
    {
        var holder = Object.GetInParents<CharacterObj>();
        picture.Active = holder is null or { Skin.Active: true } or { Elephant_Aim.Active: true };
        picture.Position = Object.Position + Vector3.Up * RideHeight(holder);
    }
}
