namespace Rumpus.Rules;

public static class Tags
{
    /// <summary>An animal's one touch collider, whose object is named after the player id.</summary>
    public const string CharacterCollider = "CharacterCollider";

    public const string CanBeGrabbed = "CanBeGrabbed";
}
