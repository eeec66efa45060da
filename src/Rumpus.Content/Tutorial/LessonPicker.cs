/*
 * Builds the closing card on which the pupil picks another lesson or leaves. A GuidanceRoomChange
 * handles the buttons, and each lesson tile carries a GuidanceItem that knows its room's name and
 * is listed with the picker. The whole is built hidden and the picker returned, so the caller
 * decides when it shows.
 */
namespace Rumpus.Content;

/// <summary>The card at the end of a lesson, which offers the two modes' lessons and the way out.</summary>
internal static class LessonPicker
{
    private const float ButtonY = 104;

    public static GuidanceRoomChange AddLessonPicker(this SceneObject display)
    {
        var root = display.AddGroup("Picker").Hidden();
        root.AddDimmer();
        var card = root.AddCard(1100, 800, "训练完成！");
        card.AddText("接下来，想学哪种玩法呢？", 42).At(Anchor.Top, 0, -112);
        // Created before the buttons and tiles, because they take its methods as handlers. "wait"
        // shows at first and "begin" is hidden, as no lesson is chosen yet.
        var picker = root.Add(new GuidanceRoomChange { begin = card.AddGroup("begin").Hidden(), wait = card.AddGroup("wait") });
        // Both start buttons share one spot, key and handler; which group is active decides
        // whether the green or the grey one is seen.
        AddStart(picker.begin, "开始学习", Theme.Green);
        AddStart(picker.wait, "先选一个", Color.Hex(0xB9B2C4));
        card.AddButton("结束教学", Theme.Red, picker.Btn_Quit, 400, 116, IconNames.Exit).At(Anchor.Bottom, -240, ButtonY).WithKey(Key.Escape);

        AddEntry(nameof(HideAndSeekGuidanceRoom), "躲猫猫", "抢果子，躲猎人", Theme.Green, Vignettes.Hiding, Key.Digit1, -240);
        AddEntry(nameof(GuidanceBombRoom), "传炸弹", "躲激光，甩掉炸弹", Theme.Red, Vignettes.Passing, Key.Digit2, 240);
        return picker;

        void AddStart(SceneObject parent, string text, Color color) =>
            parent.AddButton(text, color, picker.Btn_Guidance, 400, 116, IconNames.Play).At(Anchor.Bottom, 240, ButtonY).WithKey(Key.Enter);

        void AddEntry(string room, string name, string motto, Color color, Action<SceneObject> picture, Key key, float x)
        {
            // Tiles 410 wide at -240 and 240 leave a gap of 70 between them.
            var tile = card.AddTile(410, 440).Named(name).At(x, 22);
            picture(tile.AddFrame().At(Anchor.Top, 0, -26 - Vignettes.Height / 2));
            tile.AddTitle(name, 56, color).At(Anchor.Bottom, 0, 116);
            tile.AddText(motto, 30).At(Anchor.Bottom, 0, 58);
            // The selection starts hidden and carries the tick, so both appear together when the
            // entry is chosen.
            var chosen = tile.AddSelection().Hidden().Object;
            chosen.AddIcon(IconNames.Tick, 96).At(Anchor.TopRight, -14, -10).PopsIn();
            var entry = tile.Add(new GuidanceItem { roomName = room, father = picker, weixuanzhong = tile, xuanzhong = chosen });
            tile.AsButton(entry.Btn_ChooseRoom).WithKey(key);
            // Puts the entry in the picker's own list; its place there follows the order of the
            // AddEntry calls.
            picker.itemsList.Add(entry);
        }
    }
}
