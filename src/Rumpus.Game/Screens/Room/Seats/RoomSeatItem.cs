/*
 * Shows one player's name, ready mark and portrait, all taken from the record passed in; nothing
 * is kept between calls.
 */
namespace Rumpus.Rules;

/// <summary>One seat of the older room screen.</summary>
public sealed class RoomSeatItem : Component
{
    public required Label NameText { get; init; }

    public required Image Portrait { get; init; }

    public required Image ReadyImage { get; init; }

    /// <param name="player">Null empties the seat.</param>
    public void Show(PlayerInfo? player)
    {
        NameText.Text = player?.name ?? "无人知晓";
        ReadyImage.Object.Active = player is { customPlayerStatus: not 0 };
        Portrait.Object.Active = player is not null;
        // The sprite is set for an empty seat too, but its object is then inactive.
        Portrait.Sprite = Portraits.Plain(new PropAndSkill(player?.customProfile).AnimalType);
    }
}
