using System.Globalization;

namespace Rumpus.Rules;

/// <summary>
/// What a player takes into a match: three prop slots, a special skill and an animal. It reaches the other players as the
/// profile text <c>id,count_id,count_id,count:skill:animal:room type</c>.
/// </summary>
public sealed class PropAndSkill
{
    public const int SlotCount = 3;

    public List<Prop> PropList = [];
    public int UseSkillIndex;
    public int AnimalType;

    /// <summary>Reads a profile. It comes from another player, so a field that makes no sense falls back to its starting value.</summary>
    public PropAndSkill(string? CustomProfile)
    {
        var parts = (CustomProfile ?? "").Split(':');
        if (parts.Length is not (3 or 4))
        {
            return;
        }

        UseSkillIndex = Read(parts[1]) ?? 0;

        // Another player's text: an animal that does not exist would have no model, portrait or skill row in any screen that shows it.
        AnimalType = Read(parts[2]) is int animal and >= 0 and < CharacterData.AnimalCount ? animal : 0;
        var slots = parts[0].Split('_');
        for (var i = 0; i < SlotCount; i++)
        {
            PropList.Add(slots.ElementAtOrDefault(i)?.Split(',') is [var id, var count, ..] ? new Prop(id, count) : Prop.Empty());
        }
    }

    /// <summary>A robot's loadout: an animal and nothing else.</summary>
    public PropAndSkill(int AnimalType) => this.AnimalType = AnimalType;

    /// <summary>The profile of a player who has chosen nothing.</summary>
    public static string StartingProfile(string roomType) => new PropAndSkill(0).GetString(roomType);

    /// <summary>A slot of the loadout; one that it does not have reads as empty.</summary>
    public Prop Slot(int index) => PropList.ElementAtOrDefault(index) ?? Prop.Empty();

    /// <summary>The profile text, with the type of the room that this client is in now.</summary>
    public string GetString() => GetString(Ravex.Instance.RoomType);

    public string GetString(string roomType)
    {
        var slots = Enumerable.Range(0, SlotCount).Select(Slot).Select(slot => FormattableString.Invariant($"{slot.PropIndex},{slot.num}"));
        return FormattableString.Invariant($"{string.Join('_', slots)}:{UseSkillIndex}:{AnimalType}:{roomType}");
    }

    private static int? Read(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    public sealed class Prop
    {
        public int PropIndex = PropId.None;
        public int num;

        public Prop(int PropIndex, int num) => (this.PropIndex, this.num) = (PropIndex, num);

        /// <summary>An empty slot unless the texts are the id of a prop of some mode and a count.</summary>
        public Prop(string PropIndex, string num)
        {
            // Likewise a prop that no mode has: the screens that show the loadout would find no row for it.
            if (Read(PropIndex) is int id and >= PropId.None and <= PropId.Bomb.Charge && Read(num) is int count)
            {
                (this.PropIndex, this.num) = (id, count);
            }
        }

        public static Prop Empty() => new(PropId.None, 0);
    }
}
