// PLACEHOLDER
namespace Rumpus.Rules;

public sealed partial class Ravex
{
    public string RoomType = "";

    /// <summary>
    /// Null here, so callers need a null check, as in MyRoom.onLeaveRoom.
    /// </summary>
    public static Ravex? Current => null;

    public static string OwnId => "";
}
