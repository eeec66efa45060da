namespace Rumpus.Rules;

/// <summary>One environment of the room service. A class rather than a record, so that printing it cannot show the key.</summary>
public sealed class ConfigData(string GameId, string SecretKey, string Url)
{
    public const string Default = "派对游戏";
    public const string Live = "直播互动";
    public const string GameTest = "游戏测试01";

    public static IReadOnlyList<string> Labels { get; } = [Default, "内部测试1", Live, "内部测试2", GameTest, "游戏测试B"];

    public string GameId { get; } = GameId;

    public string SecretKey { get; } = SecretKey;

    public string Url { get; } = Url;

    public static void InitData(Dictionary<string, ConfigData> table)
    {
        foreach (var label in Labels)
        {
            table.Add(label, GameClient.Options.Services.EnvironmentOf(label));
        }
    }
}
