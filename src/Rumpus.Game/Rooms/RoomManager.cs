// PLACEHOLDER
namespace Rumpus.Rules;

public sealed partial class RoomManager : Component
{
    public bool isStartGame;

    public static RoomManager Instance => Runtime.Current.Require<RoomManager>();

    public MyRoom? Room => null;
}
