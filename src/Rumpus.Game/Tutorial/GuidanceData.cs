// PLACEHOLDER
using System.Text.Json.Nodes;

namespace Rumpus.Rules;

public class GuidanceData : GameData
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
}
