using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>What the modes' full-state readers check before they apply anything.</summary>
internal static class FullState
{
    /// <summary>Throws where the reader of the scene weapons would, without queueing their events.</summary>
    public static void CheckWeapons(JsonObject dataJs)
    {
        foreach (var (key, weapon) in dataJs.Object("Weapon").Entries())
        {
            _ = (JsonFields.ParseInt(key), weapon.Int("posId"), weapon.Int("Type"), weapon.Int("Time"), weapon.Text("playerID"));
        }
    }

    /// <summary>Throws where the reader of the players and robots would, before it stores any of them.</summary>
    public static void CheckPlayers(JsonObject dataJs)
    {
        foreach (var (_, player) in dataJs.Object("PlayerDataList").Entries())
        {
            _ = (GameData.ReadRecord(player), player.Float("Score"));
        }

        if (dataJs.ToJsonString().Contains("PlayerAiDataList"))
        {
            foreach (var (_, robot) in dataJs.Object("PlayerAiDataList").Entries())
            {
                _ = robot.Int("type");
            }
        }
    }
}
