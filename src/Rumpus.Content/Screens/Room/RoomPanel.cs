/*
 * Assembles the room's screen and returns its root with a Panel_PatchRoom attached. Buttons,
 * picker and loadout bar are made first, then the panel's initialiser collects their parts and
 * adds the bubbles, anchors, countdown and profile card. Clicks travel back through lambdas to the
 * panel's Btn_ methods. Places that belong to the 3D line-up are turned into canvas positions by
 * LineUp.OnCanvas.
 */
namespace Rumpus.Content;

/// <summary>The pre-match room's controls, around the edges of the line-up.</summary>
internal static class RoomPanel
{
    public static SceneObject Build()
    {
        // The buttons need the panel and the panel needs the buttons' parts, so the lambdas
        // capture this variable and read it when clicked, by which time it is assigned below.
        // Passing panel.Btn_CopyRoomID itself would bind to null at once.
        Panel_PatchRoom panel = null!;
        var root = UiKit.Panel();
        var windows = root.AddGroup("windows");

        var plate = windows.AddPlate(480, 116).At(Anchor.TopLeft, 400, -82);
        plate.AddText("房间ID", 26, Theme.Tan).Aligned(Anchor.Left).At(Anchor.Left, 26, -26);
        plate.AddRoundButton(IconNames.Copy, Theme.Blue, () => panel.Btn_CopyRoomID(), 84).At(Anchor.Right, -56, 0);
        windows.AddRoundButton(IconNames.Exit, Theme.Red, () => panel.Btn_onLeaveRoom(), 116).At(Anchor.TopLeft, 88, -82);
        windows.AddRoundButton(IconNames.Trophy, Theme.Purple, () => panel.Btn_OpenRank(), 116).At(Anchor.TopRight, -88, -82);
        var headcount = windows.AddPill(250, 84).At(Anchor.TopRight, -290, -82);
        headcount.AddIcon(IconNames.Players, 76).At(Anchor.Left, 54, 2);
        var full = headcount.AddImage(Skins.Button(Theme.Red), 130, 60).At(42, 0).Tilted(5).PopsIn();
        full.BorderScale = 0.55f;
        full.Object.AddTitle("满员", 32).At(0, 4);

        var waiting = windows.AddPill(330, 92).At(Anchor.Top, 0, -82);
        waiting.AddIcon(IconNames.Clock, 88).At(Anchor.Left, 40, 2).With(new IdleMotion { Period = 1, RockDegrees = 8 });
        waiting.AddText("等待中", 34, Color.White).At(-15, 0);

        var opener = windows.AddRoundButton(IconNames.Book, Theme.Blue, () => panel.Btn_AnimalMess(), 84)
            .With(new IdleMotion { Bob = new Vector2(0, 5) });
        var picker = new AnimalPicker(windows, () => panel.Btn_AnimalUp(), () => panel.Btn_AnimalDown());
        // The openers go by slot number: three bags for the props, then the skill, whose place
        // must agree with Panel_PatchRoom.SkillSlot.
        var loadout = new LoadoutBar(
            windows, [() => panel.Btn_OpenBag0(), () => panel.Btn_OpenBag1(), () => panel.Btn_OpenBag2(), () => panel.Btn_ChooseSkill()]);

        var status = windows.AddGroup("Status", 0, 0).At(Anchor.BottomRight, -250, 120);
        var ready = status.AddButton("准备", Theme.Orange, () => panel.Btn_BePrepared(), 400, 144, IconNames.Tick).WithKey(Key.Enter)
            .With(new IdleMotion { Pulse = 0.025f });
        // Shares both its place and the Enter key with the ready button, so it starts hidden; the
        // pair goes to StatusButtons for the panel to switch between.
        var cancel = status.AddButton("取消准备", Theme.Blue, () => panel.Btn_CanclePrepare(), 400, 124).WithKey(Key.Enter).Hidden();
        // The initialiser runs from top to bottom, so it also fixes the order in which the
        // remaining children are added. The countdown and the profile card go under root rather
        // than windows, so hiding windows leaves them alone.
        return root.With(panel = new Panel_PatchRoom
        {
            windows = windows,
            RoomNameText = plate.AddTitle("", 38, width: 350).Aligned(Anchor.Left).At(Anchor.Left, 26, 24),
            RoomIdText = plate.AddTitle("", 38, Theme.Yellow, 240).Aligned(Anchor.Left).At(Anchor.Left, 124, -25),
            RoomNumText = headcount.AddTitle("", 50, width: 130).At(42, 2),
            FullNumImg = full.Hidden(),
            FullCutDownText = waiting.AddTitle("", 62, Theme.Yellow, 100).At(100, 2),
            StatusButtons = (ready.Object, cancel.Object),
            BePrepaered = windows.AddGroup("BePrepaered").Hidden(),
            AnimalSeclet = picker.Window,
            animalSelectContent = picker.Cells,
            SelectAnimalPlzText = picker.Prompt,
            PropList = loadout.PropSlots,
            PropNumList = loadout.Counts,
            PropAndSkillText = loadout.Names,
            SkillImage = loadout.SkillIcon,
            DesTextPos = loadout.BubbleAnchors,
            DesText = AddHiddenBubble(windows, 560),
            MessageObj = opener.Object,
            MessUiPoint = [AddAnchor(windows, LineUp.Spots[0] + new Vector3(1.15f, 0.45f, -0.4f))],
            VedioTextPos = AddCaptionAnchors(windows),
            VedioText = [AddHiddenBubble(windows, 400), AddHiddenBubble(windows, 500)],
            CutDownAnimator = StartCountdown.Build(root),
            Panel_AnimalMessage = ProfileCard.Build(root),
        });
    }

    /// <summary>
    /// The label lies inside its bubble, so the parent is what gets hidden, while the caller keeps
    /// the label to set its text. Showing the bubble again means activating that parent.
    /// </summary>
    private static Label AddHiddenBubble(SceneObject parent, float width)
    {
        var text = parent.AddBubble("", width, 34);
        text.Object.Parent!.Hidden();
        return text;
    }

    // All the animals are of one height, so one anchor serves every type.
    private static SceneObject AddCaptionAnchors(SceneObject parent)
    {
        var anchors = parent.AddGroup("VedioTextPos");
        foreach (var spot in LineUp.Spots)
        {
            // One slot group for each spot, in the order of Spots. The anchor floats 1 above a
            // standing animal's height, and its x stops at 5.4, so a spot at 6 would get its
            // caption at 5.4 and one at 3 keeps 3.
            AddAnchor(anchors.AddGroup("Slot"), spot with { X = Math.Min(spot.X, 5.4f), Y = spot.Y + Skeleton.Height + 1 });
        }

        return anchors;
    }

    private static SceneObject AddAnchor(SceneObject parent, Vector3 point)
    {
        // Worked out once, at build time, so an anchor does not follow a model that moves. The
        // result is used as an offset from the parent, so shifting the parent group would shift
        // the caption too.
        var seen = LineUp.OnCanvas(point);
        return parent.AddGroup("Anchor", 0, 0).At(seen.X, seen.Y);
    }
}
