// PLACEHOLDER
namespace Rumpus.Rules;

public class GameGuideBase : Component
{
    public int minGuide { get; set; }

    public void OnPlayGuide(int index) { }

    public void OnChangeStage(RoomManager.RoomStateEnum stage, int index) { }
}
