/*
 * Poses the themed widgets with sample text and saves them in two groups that share one canvas.
 * The match widgets come first, over a floor and an animal with a name tag; then that group and
 * the camera are switched off and the dialogs are added. The dialogs are timed, and saved again in
 * two other window shapes. The Add methods only build objects, so Run steps the set before each
 * picture.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>Every themed widget: as a dialog in three shapes of window, and over the 3D world.</summary>
internal sealed class WidgetShots : IScenario
{
    public void Run(Studio studio)
    {
        var set = studio.NewSet().WithFloor().Frame(Vector3.Up, 12, 30);
        var canvas = set.Root.AddChild("Canvas").Add<Canvas>().Object;
        AddNameTag(set.Root);
        var hud = AddMatchWidgets(canvas);
        set.Run(1);
        studio.Save("widgets-match", set);

        // The match group sits on the same canvas as the dialogs, so it has to be hidden or both
        // would be in the picture.
        hud.Active = set.Camera.Enabled = false;
        AddDialogs(canvas);
        set.Run(1);
        studio.Save("widgets-dialogs", set);
        studio.Measure("widgets", set, set.Runtime.Step);
        foreach (var (name, size) in new[] { ("4x3", new Vector2(800, 600)), ("21x9", new Vector2(1260, 540)) })
        {
            // The runtime took its screen size from the studio when the set was made, so a new
            // size must be given to both, and the set is stepped with it before saving. The shapes
            // are 800 / 600 = 1.33 and 1260 / 540 = 2.33.
            set.Runtime.Graphics.ScreenSize = studio.Size = size;
            set.Run(0.1f);
            studio.Save($"widgets-{name}", set);
        }
    }

    private static void AddNameTag(SceneObject world)
    {
        world.AddChild(AnimalModel.Dressed(Animal.Panda, "Panda").Object).Euler = new Vector3(0, 160, 0);
        var tag = world.AddWorldCanvas("Tag", new Vector3(0, 2.7f, 0));
        tag.AddTitle("熊猫 Zoë", 40).At(0, 36);
        tag.AddBar(150, 24, Theme.Yellow).FillAmount = 0.4f;
    }

    internal static SceneObject AddMatchWidgets(SceneObject canvas)
    {
        var hud = canvas.AddGroup("Match");
        hud.AddImage(Skins.Vignette, 0, 0, Theme.Red.WithAlpha(0.6f)).Stretched();
        var clock = hud.AddPill(260, 84).At(Anchor.Top, 0, -70);
        clock.AddIcon(IconNames.Clock, 100).At(Anchor.Left, 20, 4);
        clock.AddTitle("02:47", 56).At(28, 0);
        hud.AddTitle("决胜时刻！", 130, Theme.Yellow).At(0, 310).Tilted(4);
        // The call gives back something inside the bubble, so it is the parent that is moved.
        hud.AddBubble("来呀，来追我呀！我可是跑得最快的。", 400).Object.Parent!.At(330, 60);
        var ranking = hud.AddPlate(380, 220).At(Anchor.TopLeft, 220, -140).AddColumn(8);
        foreach (var medal in (string[])[IconNames.MedalGold, IconNames.MedalSilver, IconNames.MedalBronze])
        {
            var row = ranking.AddGroup("Row", 340, 58);
            row.AddIcon(medal, 58).At(Anchor.Left, 26, 0);
            // The name has angle brackets of its own; escaping them keeps them as text, while the
            // colour tag around them is still read as markup.
            row.AddTitle($"<color=#FFD232>{Markup.Escape("<小象>")}</color> 120", 34)
                .WithMarkup().Aligned(Anchor.Left).At(Anchor.Left, 70, 0);
        }

        hud.AddIcon(IconNames.StickRing, 320).At(Anchor.BottomLeft, 250, 250).Object.AddIcon(IconNames.StickKnob, 130).At(30, 20);
        hud.AddRoundButton(IconNames.Attack, Theme.Orange, size: 220).At(Anchor.BottomRight, -200, 190).WithKey(Key.J);
        hud.AddRoundButton(IconNames.Guard, Theme.Green, size: 150).At(Anchor.BottomRight, -420, 130).WithKey(Key.L);
        var special = hud.AddRoundButton("skill4", Theme.Purple, size: 150).At(Anchor.BottomRight, -170, 410);
        special.Object.AddCooldown().FillAmount = 0.65f;
        special.WithKey(Key.Space);
        hud.AddRoundButton("icon_propSDT", Theme.Blue, size: 120).At(Anchor.Bottom, 0, 110).WithKey(Key.Digit1);
        hud.AddRoundButton(IconNames.Exit, Theme.Red).At(Anchor.TopRight, -90, -85);
        return hud;
    }

    private static void AddDialogs(SceneObject canvas)
    {
        canvas.AddBackdrop(Theme.Blue);
        var form = canvas.AddCard(840, 820, "创建房间").At(-460, -10);
        var fields = form.AddColumn(26).At(0, 110);
        // One field is left empty to show its hint and the other is filled and focused, so both
        // looks are in one picture.
        fields.AddField("请输入房间名称", 680);
        var name = fields.AddField("", 680);
        name.Text = "小熊猫的房间 Café ★";
        name.Focus();
        var toggles = fields.AddRow(70).Sized(680, 66);
        toggles.AddToggle("公开房间", isOn: true);
        toggles.AddToggle("允许观战");
        fields.AddBar(680, 44, Theme.Green).FillAmount = 0.7f;
        form.AddButton("开始游戏", Theme.Orange, width: 460, height: 130, icon: IconNames.Play).At(0, -160);
        var answers = form.AddRow(24).At(Anchor.Bottom, 0, 105);
        answers.AddButton("取消", Theme.Blue, width: 220, height: 96);
        answers.AddButton("确定", Theme.Green, width: 220, height: 96).WithKey(Key.Enter);
        answers.AddButton("已满", Theme.Red, width: 220, height: 96).Interactable = false;

        var bag = canvas.AddCard(840, 820, "道具背包", Theme.Green).At(460, -10);
        bag.AddCloseButton();
        var list = bag.AddWell(740, 660).At(0, -20).AddList(740, 652, 16);
        // Five rows of 150 make 750, more than the list's height of 652, so the content is taller
        // than its list.
        foreach (var icon in (string[])["icon_propMT", "icon_propXJ", "icon_propMFB", "icon_propCitie", "icon_propZS"])
        {
            var row = list.Content.Object.AddTile(680, 150);
            row.AddIcon(icon, 110).At(Anchor.Left, 80, 3);
            row.AddText("马蹄铁", 40).Aligned(Anchor.Left).At(Anchor.Left, 160, 42);
            row.AddParagraph("移动速度+30%，持续2秒。随机在一名符合携带炸弹条件的玩家身上生成一颗炸弹", 490, 76, 25).At(65, -22);
        }

        // Marks the second row, so the rows must be added first.
        list.Content.Object.Children[1].AddSelection();
    }
}
