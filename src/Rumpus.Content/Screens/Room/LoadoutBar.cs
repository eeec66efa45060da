/*
 * Builds the whole bar in the constructor and afterwards serves as a holder for the parts it made,
 * which RoomPanel hands on to Panel_PatchRoom. The props are added before the skill, so Names and
 * BubbleAnchors run in slot order with the skill last, while PropSlots and Counts leave the skill
 * out.
 */
namespace Rumpus.Content;

/// <summary>The three prop slots and the skill slot, along the bottom of the pre-match room.</summary>
internal sealed class LoadoutBar
{
    private const float Pitch = 165;
    private const float SlotSize = 124;

    /// <param name="openers">What a click on each slot does.</param>
    public LoadoutBar(SceneObject parent, Action[] openers)
    {
        var bar = parent.AddPlate(740, 200).At(Anchor.Bottom, 0, 118);
        bar.Widget.BlocksPointer = true;
        for (var slot = 0; slot < PropAndSkill.SlotCount; slot++)
        {
            // Centres fall 165 apart, at -264, -99 and 66 for slots 0 to 2, which leaves a wider
            // gap before the skill at 264.
            var tile = AddSlot(bar, slot, (slot - 1.6f) * Pitch, Theme.Cream, openers[slot]);
            tile.Require<Button>().Silent();
            PropSlots.Add(tile);
            AddCount(tile);
        }

        var skill = AddSlot(bar, Panel_PatchRoom.SkillSlot, 1.6f * Pitch, Theme.Yellow, openers[Panel_PatchRoom.SkillSlot]);
        skill.AddTitle("绝招", 28, Theme.Yellow).At(Anchor.Top, 0, 4);
        // Relies on AddSlot putting the plus icon into the tile first; anything added ahead of it
        // would be taken for the skill's picture.
        SkillIcon = skill.Children[0].Require<Image>();
        // 165 is halfway between the last prop at 66 and the skill at 264, so this thin pill parts
        // the two.
        bar.AddPill(4, 140, Color.White.WithAlpha(0.25f)).At(Pitch, 0);
    }

    public List<SceneObject> PropSlots { get; } = [];

    public List<Label> Counts { get; } = [];

    public List<Label> Names { get; } = [];

    public List<SceneObject> BubbleAnchors { get; } = [];

    public Image SkillIcon { get; }

    private void AddCount(SceneObject tile)
    {
        var count = tile.AddGroup("Count", 0, 0).At(Anchor.TopRight, -10, -8).Hidden();
        Counts.Add(count.AddPill(60, 40, Theme.Ink).AddText("", 28, Color.White, 52));
    }

    private SceneObject AddSlot(SceneObject bar, int slot, float x, Color color, Action open)
    {
        var tile = bar.AddTile(SlotSize, SlotSize, color).Named($"Slot{slot}").At(x, 22);
        tile.AddIcon(IconNames.Plus, 98).At(0, 3);
        tile.AsButton().With(new SetButton { Type = slot });
        tile.Add(new ButtonExtension { responseOnceByPress = true }).onClick += open;
        Names.Add(bar.AddText("", 30, Color.White, Pitch - 10).At(x, -68));
        BubbleAnchors.Add(bar.AddGroup("Anchor", 0, 0).At(x, 120));
        return tile;
    }
}
