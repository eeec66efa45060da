/*
 * Builds the dialogs of the prop bag and the skill bag. Each creates its panel component with an
 * empty column and a template for rows, then adds a close button that calls the panel. PropRow and
 * SkillRow both get their common layout from Row and wrap its parts in their own item component.
 */
namespace Rumpus.Content;

/// <summary>The prop bag and the skill bag.</summary>
internal static class Bags
{
    private const float RowWidth = 1040;

    public static SceneObject Props()
    {
        var root = UiKit.Panel();
        var card = root.AddDialog(1160, 700, "道具背包", Theme.Green);
        var bag = root.Add(new Panel_daojuBag
        {
            content_Transform = card.AddColumn(18).At(0, -10),
            roomPropsItem = new Template(nameof(RoomPropsItem), PropRow),
        });
        card.AddCloseButton(bag.Btn_Close);
        return root;
    }

    public static SceneObject Skills()
    {
        var root = UiKit.Panel();
        var card = root.AddDialog(1160, 440, "绝招");
        card.AddText("每种小动物都有自己的绝招，比赛中按空格键使出", 30, Theme.FaintText).At(Anchor.Bottom, 0, 80);
        var bag = root.Add(new Panel_skillsBag
        {
            content_Transform = card.AddColumn(18).At(0, 20),
            skillItem = new Template(nameof(SkillItem), SkillRow),
        });
        card.AddCloseButton(bag.Btn_Close);
        return root;
    }

    private static SceneObject PropRow()
    {
        // Row needs the button's action before the item exists. The lambda reads the variable when
        // pressed, by which time it is set; passing the method directly would read it here, while
        // it is still null.
        RoomPropsItem item = null!;
        var (row, icon, name, tips, mark) = Row(160, () => item.EquipmentProp());
        // The count sits over the lower right corner of the icon, which spans 28 to 148.
        var count = row.AddPill(52, 40, Theme.Ink).At(Anchor.Left, 136, -44).AddText("", 28, Color.White, 44);
        return row.With(
            item = new RoomPropsItem { PropsImage = icon, PropsName = name, PropsTips = tips, PropsNum = count, EquipmentButton = mark });
    }

    private static SceneObject SkillRow()
    {
        SkillItem item = null!;
        var (row, icon, name, tips, mark) = Row(190, () => item.EquipmentSkills());
        return row.With(item = new SkillItem { skillicon = icon, skillName = name, skillTips = tips, EquipmentButton = mark });
    }

    /// <summary>
    /// Returns the parts that the two kinds of row must store. The texts start empty, and the mark
    /// is left showing, so its state is up to the item that receives it.
    /// </summary>
    private static (SceneObject Row, Image Icon, Label Name, Label Tips, SceneObject Mark) Row(float height, Action equip)
    {
        var row = UiKit.Item(RowWidth, height);
        row.AddTile(RowWidth, height);
        var icon = row.AddIcon(IconNames.Bag, 120).At(Anchor.Left, 88, 3);
        var name = row.AddText("", 42, width: 500).Aligned(Anchor.Left).At(Anchor.TopLeft, 185, -48);
        // The space for tips is what the height leaves beside the name: 62 in a prop row and 92 in
        // a skill row.
        var tips = row.AddParagraph("", 600, height - 98, 27).At(-35, -33);
        var button = row.AddButton("装备", Theme.Orange, equip, 200, 90).At(Anchor.Right, -128, 2).Object;
        // The mark is a child of the button with the same size, so while active it covers the
        // label beneath.
        var mark = button.AddImage(Skins.Button(Theme.Green), 200, 90).Named("Equipped");
        mark.BorderScale = 90 / Skins.ButtonHeight;
        mark.Object.AddTitle("已装备", 38).At(0, 6);
        return (row, icon, name, tips, mark.Object);
    }
}
