// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class GameScenePropsManager : Component
{
    public void OnDeleteAllGameSceneProps() { }

    public void onLeaveRoom() { }
}
