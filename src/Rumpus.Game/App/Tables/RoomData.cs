/*
 * Describes the modes that can be played, one row each, keyed by room type. InitData supplies what
 * differs between modes, and its local Add fills in what they share: the player limit and the
 * match code. The tutorial and snowball modes reuse the bomb mode's panel.
 */
namespace Rumpus.Rules;

/// <summary>A room type.</summary>
/// <param name="RoomPre">The template key of its room component.</param>
/// <param name="Name">The mode's title.</param>
/// <param name="GameTypeTips">The mode's description.</param>
public sealed record RoomData(
    string RoomType, ulong MaxPlayers, string MatchCode, string RoomPre, string UiPre,
    string Id, string Name, string ImageName, string GameTypeTips)
{
    internal const string HideAndSeekName = "躲草丛";
    internal const string BombName = "丢炸弹";
    internal const string HideAndSeekTips = "与其他动物争夺可以藏身之所，来避免被猎人发现和击毙。";

    internal const string BombTips = "由8名玩家扮演动物进行游戏。每回合开始时猎人抛出炸弹随机扔在一只动物头顶，炸弹会在倒计时结束时爆炸，"
        + "此时携带炸弹的玩家会被炸死，一段时间后复活。玩家间可以互相撞击，拥有炸弹的玩家可通过撞击将炸弹传递给其他玩家。"
        + "没有炸弹的玩家可以通过撞晕别人达到陷害的目的。";

    public static void InitData(Dictionary<string, RoomData> table)
    {
        // Read once per filling, so a changed option reaches the rows only when the tables are
        // next built.
        var matchCode = GameClient.Options.Services.RoomMatchCode;
        Add(RoomTypes.HideAndSeek, "HideAndSeekRoom", "Panel_HideAndSeek", HideAndSeekName, HideAndSeekTips);
        Add(RoomTypes.Bomb, "BombRoom", "Panel_BombRoom", BombName, BombTips);
        Add(RoomTypes.Tutorial, "GuidanceRoom", "Panel_BombRoom", "新手引导", BombTips);
        Add(RoomTypes.Snowball, "SnowBallRoom", "Panel_BombRoom", "滚雪球", "");

        // The type serves as key, RoomType and Id alike, and a type listed twice throws.
        void Add(string type, string room, string panel, string name, string tips) =>
            table.Add(type, new RoomData(type, Protocol.MaxPlayers, matchCode, room, panel, type, name, "", tips));
    }
}
