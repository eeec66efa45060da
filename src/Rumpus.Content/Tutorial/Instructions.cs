/*
 * Holds the wording, picture and keys of the step cards for three lessons. Lesson stamps the
 * shared name, colour and numbering on a lesson's cards, so an entry states only what is its own.
 * StepCards turns an Instruction into a panel: stars mark stressed words and a line break splits
 * the text into lines.
 */
namespace Rumpus.Content;

/// <summary>What the step cards say.</summary>
internal static class Instructions
{
    /// <summary>
    /// Must stay above the lessons: static initialisers run from top to bottom, and a null here
    /// would leave the cards without key caps.
    /// </summary>
    private static readonly Key[] Walk = [Key.W, Key.A, Key.S, Key.D];
    private static readonly Key[] Attack = [Key.J];

    public static Instruction[] Basic { get; } = Lesson(
        "基础训练", Theme.Orange,
        new("走一走", "用键盘或左下角的摇杆移动，\n走到*发光的圆圈*里。", Vignettes.Walking, Walk, "移动") { Task = "走进光圈" },
        new("给它一下", "走到*羊驼*身边，\n面朝它发起攻击！", Vignettes.Striking, Attack, "攻击") { Task = "打中羊驼" },
        new("捡起武器", "天上掉下一把*电击枪*！\n碰到它就能捡起来。", Vignettes.FindingGun, Walk, "移动") { Task = "捡起电击枪" },
        new("开火", "枪口跟着你转。\n用*瞄准线*对准羊驼，发射！", Vignettes.Firing, Attack, "发射") { Task = "发射一次" },
        new("换一把试试", "捡起新武器会换掉旧的。\n*冰冻枪*能把对手冻住！", Vignettes.Freezing, Attack, "发射") { Task = "认识冰冻枪" });

    /// <summary>
    /// The first task takes its number from the room's own constant, so card and rule can't drift
    /// apart.
    /// </summary>
    public static Instruction[] HideAndSeek { get; } = Lesson(
        "躲猫猫", Theme.Green,
        new("捡果子", "碰到*果子*就能得分，\n分数最高的就是赢家。", Vignettes.Gathering, Walk, "移动")
        {
            Task = $"捡够{HideAndSeekGuidanceRoom.FruitToGather}个果子",
        },
        new("抢果子", "羊驼有好多果子！\n*打中它*，果子就会掉出来。", Vignettes.Robbing, Attack, "攻击") { Task = "打中羊驼" },
        new("猎人来了", "被瞄准的都会挨枪子儿，\n快躲进*草丛*！", Vignettes.Hiding, Walk, "移动") { Task = "躲进草丛" },
        new("别挤爆草丛", "草丛上写着能藏几个。\n*超员*了，里面的都会被发现！", Vignettes.Crowding) { Task = "读完这条提示" });

    /// <summary>
    /// The last two cards name no keys and no task, so their task plates are the low kind with an
    /// empty line.
    /// </summary>
    public static Instruction[] Bomb { get; } = Lesson(
        "传炸弹", Theme.Red,
        new("小心激光", "激光会把你电麻，*箱子*能挡住它。\n穿过激光，走到光圈里。", Vignettes.Dodging, Walk, "移动") { Task = "走进光圈" },
        new("快传炸弹", "炸弹落到你头上了！\n*撞上羊驼*，把炸弹传给它。", Vignettes.Passing, Walk, "移动") { Task = "撞上羊驼" },
        new("来不及了", "又来一颗，这次传不掉了！\n看看*倒计时*走完会怎样……", Vignettes.Holding),
        new("活着就得分", "被炸倒要等一会儿才能复活。\n别让炸弹*留在自己头上*！", Vignettes.Winning));

    /// <summary>
    /// Copies each card with its place counted from 1: the second of five basic steps is headed
    /// "基础训练 2/5". The total follows the number of cards passed in.
    /// </summary>
    private static Instruction[] Lesson(string name, Color color, params Instruction[] steps) =>
        [.. steps.Select((step, index) => step with { Heading = $"{name} {index + 1}/{steps.Length}", Color = color })];
}
