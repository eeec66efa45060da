// PLACEHOLDER
using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>
/// Reads the players from the server's JSON, both when the data is set up and when the match
/// starts. The message methods below leave the data unchanged.
/// </summary>
public class HideAndSeekRoomGameData : GameData
{
    public override void InitGameData(JsonObject dataJs, bool isAi)
    {
        ReadPlayers(dataJs);
        // Queued after the players are read, so that listeners find them.
        GameManager.Queue(BaseHEventType.OnInitGameData, this);
    }

    public override void StartGame(JsonObject dataJs)
    {
        // Done before reading, so this data is already the current one meanwhile.
        BecomeCurrent();
        ReadPlayers(dataJs);
    }

    /// <summary>The id of the tuft that a player stands in.</summary>
    public int? TuftOf(string playerId) => null;

    public void UpdateGrassCapacity(int grassId, float change) { }

    public void InitGrass(JsonObject data) { }

    public void InitFruit(JsonObject data) { }

    public void Hunting(JsonObject data) { }

    public void Pickup_Fruit(JsonObject data) { }

    public void OnNpc(JsonObject data) { }

    public void OnBigFruit(JsonObject data) { }

    public void OnPlayRollingWood(JsonArray data) { }
}
