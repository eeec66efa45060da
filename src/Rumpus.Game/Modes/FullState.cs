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
}
