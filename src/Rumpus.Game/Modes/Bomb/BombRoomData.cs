// PLACEHOLDER
using System.Text.Json.Nodes;

namespace Rumpus.Rules;

public class BombRoomData : GameData
{
    public override void InitGameData(JsonObject dataJs, bool isAi)
    {
        ReadPlayers(dataJs);
        GameManager.Queue(BaseHEventType.OnInitGameData, this);
    }

    public override void StartGame(JsonObject dataJs)
    {
        BecomeCurrent();
        ReadPlayers(dataJs);
    }

    public void Add_bomb(JsonObject data) { }

    public void bomb_bomb_CS(JsonObject data) { }

    public void Update_RigBomb(string data) { }

    public void RequestBomb() { }
}
