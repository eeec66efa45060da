using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>The full state that the offline match begins with, in place of a server's.</summary>
internal static class OfflineMatchState
{
    private const long StartStamp = 1646312506617;
    private const int FruitSeconds = 15;

    // A person at the first spawn point. The robots' match reads no players, so the record only fills the form.
    private const string SampleId = "player";
    private const string SampleRecord = """{ "Resurrection": 0, "Time": 0, "x": 999, "y": 0, "z": 0, "Score": 0 }""";

    // Positions are in twenty-fifths of a metre; ids count from 1.
    private static readonly (int Size, int X, int Y)[] Fruit =
    [
        (1, 343, 312), (1, 20, 262), (1, -229, -366), (5, -250, 38), (5, 337, -294),
        (1, 413, -136), (1, -122, -127), (5, -195, 190), (1, -163, -224), (1, 285, -143),
        (1, 329, -208), (1, -285, -280), (1, -324, 321), (1, 54, -18), (1, -209, -405),
        (1, -265, 337), (1, -28, 79), (1, 416, 119), (1, 397, 111), (1, 86, -6),
    ];

    public static JsonObject HideAndSeek()
    {
        var state = JsonFields.ParseObject($$$"""
            {
              "RoomState": 2, "RoomType": "0", "customProperties": "1", "GameTime": 0, "DelayTime": 0, "rank": 8,
              "StartGameTime": {{{StartStamp}}}, "HuntingDateTime": {{{StartStamp}}}, "HuntingTime": 30, "isHunting": false,
              "GrassList": {}, "isGrass": false, "Weapon": {}, "WeaponTime": 8, "WeaponNum": 0,
              "FruitTime": 23, "FruitReTime": 4, "FruitId": 20, "InitAi": false, "aiNum": 0, "UpdateAiTime": 0,
              "Gift": { "落叶": [], "飓风": [] },
              "BarrageGifts": {
                "落叶": { "chatNum": 0, "chatMaxNum": 10, "nickList": [] },
                "飓风": { "chatNum": 0, "chatMaxNum": 10, "nickList": [] }
              },
              "PlayerInfo": { "{{{SampleId}}}": {{{SampleRecord}}} },
              "PlayerDataList": { "{{{SampleId}}}": {{{SampleRecord}}} }
            }
            """);
        state["FruitList"] = new JsonObject(Fruit.Select((fruit, i) => KeyValuePair.Create<string, JsonNode?>(
            $"{i + 1}",
            new JsonObject { ["type"] = 0, ["size"] = fruit.Size, ["posx"] = fruit.X, ["posy"] = fruit.Y, ["FruitTime"] = FruitSeconds })));
        return state;
    }
}
