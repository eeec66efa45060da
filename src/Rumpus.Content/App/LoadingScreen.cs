/*
 * Builds the loading panel: a hidden poster for each of four modes, with a progress display laid
 * over it. Poster makes the part that the modes share; WithBar or WithFuse then renames it by
 * number, adds the track and wraps the pieces in a Display. Panel_Loading receives the fill, the
 * label and the runner through that Display. Positions count from the centre with y upwards, and
 * the parts of the track are placed from TrackY, so that they shift together.
 */
using static Rumpus.Content.Figure;

namespace Rumpus.Content;

/// <summary>Each mode's title, cast and rule, over a bar that a tortoise runs along or a fuse that burns down.</summary>
internal static class LoadingScreen
{
    private const float TrackY = -300;
    private const float FuseWidth = 1125;
    private const float FuseHeight = 60;


    private static readonly Sprite Tortoise = new(new Snapshot(256, 256) { Pitch = 8, Outline = 4, Yaw = -55 }
        .Of(() => AnimalModel.ShapeOf(Animal.Tortoise, Expression.Happy)));

    private static readonly Sprite Fuse = Painter.Picture(FuseWidth, FuseHeight, pixelsPerUnit: 1.5f, paint: p =>
    {
        p.OutlineWidth = 5;
        // The strip runs from -10 to 1135, past both edges of the picture, so its end outlines are
        // cut off and the fuse seems to go on.
        p.Inked(Box(FuseWidth / 2, FuseHeight / 2, FuseWidth + 20, 26), Palette.Straw);
        for (var x = 6; x < FuseWidth; x += 26)
        {
            p.Fill(Line($"{x} 41, {x + 13} 19", 5), Palette.DarkWood);
        }
    });

    public static SceneObject Build()
    {
        var root = UiKit.Panel();

        // What shows for a room type that has no display.
        root.AddImage(null, 0, 0, Skins.Deep(Theme.Blue)).Stretched().Widget.BlocksPointer = true;
        // A display's position in this list equals the number in its objects' names, 0 to 3, with
        // WithFuse fixed at 1. Keep the two in step when adding or moving a mode.
        return root.With(new Panel_Loading
        {
            Displays =
            [
                WithBar(0, Theme.Yellow, Poster(root, Theme.Green, "躲草丛", IconNames.Bush, Animal.Panda, Animal.Deer,
                    "抢水果得分，猎人来之前钻进草丛。草丛挤不下，谁也藏不住！")),
                WithFuse(Poster(root, Theme.Orange, "丢炸弹", IconNames.Bomb, Animal.Flamingo, Animal.Alpaca,
                    "炸弹落到头上？在它爆炸之前，撞给别人！")),
                WithBar(2, Theme.Green, Poster(root, Theme.Purple, "新手引导", IconNames.Book, Animal.Elephant, Animal.Pigeon,
                    "WASD 移动，J 攻击，K 蓄力，L 防御，空格放绝招。")),
                WithBar(3, Theme.Orange, Poster(root, Theme.Blue, "滚雪球", IconNames.Snowman, Animal.Tiger, Animal.Ostrich,
                    "雪球越滚越大，把对手撞进水里！")),
            ],
        });
    }

    private static SceneObject Poster(SceneObject root, Color color, string title, string icon, Animal left, Animal right, string rule)
    {
        var poster = root.AddGroup("model").Hidden();
        poster.AddBackdrop(color);
        poster.AddImage(Skins.Glow, 760, 760, Color.White.WithAlpha(0.55f)).At(0, 80);
        poster.AddTitle(title, 150).At(0, 370).With(new IdleMotion { Period = 3, RockDegrees = 1.5f });
        poster.AddIcon(icon, 330).At(0, 80).With(new IdleMotion { Period = 1.4f, Pulse = 0.04f });
        foreach (var (animal, side) in new[] { (left, -1), (right, 1) })
        {
            // Side is -1 or 1: it mirrors the place and tilt of the two animals and puts their
            // bobbing out of step. The portraits are looked up by enum value, so their order must
            // follow Animal.
            poster.AddImage(AnimalPortraits.FullLength[(int)animal], 400, 400).At(side * 410, 70).Tilted(side * -5)
                .With(new IdleMotion { Period = 1.4f, Phase = side * 0.25f, Bob = new Vector2(0, 10), RockDegrees = 2 });
        }

        poster.AddPill(1240, 72).At(0, -455).AddText(rule, 36, Color.White, 1160);
        return poster;
    }

    private static Panel_Loading.Display WithBar(int number, Color color, SceneObject poster)
    {
        var fill = poster.Named($"model{number}").AddBar(1190, 58, color).Named($"fill{number}");
        // AddBar hands back the fill, so its parent is moved to take the whole bar along.
        fill.Object.Parent!.At(-5, TrackY);
        // The idle motion belongs to the image inside, which leaves the position of the group free
        // for the run along the bar.
        var runner = poster.AddGroup(number == 0 ? "wugui" : $"wugui{number}", 150, 150).At(0, TrackY + 88);
        runner.AddImage(Tortoise, 150, 150).With(new IdleMotion { Period = 0.4f, Bob = new Vector2(0, 6), RockDegrees = 7 });
        return new Panel_Loading.Display { model = poster, fill = fill, Progress = Percentage(poster, number), Runner = runner.Widget };
    }

    private static Panel_Loading.Display WithFuse(SceneObject poster)
    {
        // Puts the fuse from -605 to 520, so that its right end lies under the bomb, whose
        // 190-wide icon begins near 480.
        const float FuseMiddle = -42.5f;
        poster.Named("model1").AddPill(FuseWidth, 12).At(FuseMiddle, TrackY);
        var fill = poster.AddImage(Fuse, FuseWidth, FuseHeight).Named("fill1").At(FuseMiddle, TrackY);
        // The right end stays put while the fill shrinks, so the fuse burns towards the bomb.
        fill.Fill = ImageFill.FromRight;
        poster.AddIcon(IconNames.Bomb, 190).At(575, TrackY + 14).Tilted(12).With(new IdleMotion { Period = 0.5f, Pulse = 0.05f });
        var spark = poster.AddGroup("yiXian", 110, 110).At(0, TrackY);
        spark.AddImage(Skins.Glow, 220, 220, Theme.Yellow);
        spark.AddIcon(IconNames.Flame, 110).At(0, 22).With(new IdleMotion { Period = 0.25f, Pulse = 0.1f, RockDegrees = 6 });
        var percentage = Percentage(poster, 1);
        return new Panel_Loading.Display { model = poster, fill = fill, Progress = percentage, Runner = spark.Widget, IsFuse = true };
    }

    /// <summary>
    /// At -374 the label fits between the track and the rule's pill, whose top edge is at -419.
    /// </summary>
    private static Label Percentage(SceneObject poster, int number) =>
        poster.AddTitle("0%", 54, width: 240).Named($"Progress{number}").At(0, TrackY - 74);
}
