// PLACEHOLDER
namespace Rumpus.Rules;

public sealed partial class RoomManager
{
    /// <summary>
    /// Ignores the event; the overload that takes the victims plays the hunt.
    /// </summary>
    private void onHunting(BaseHEvent evt) { }
}
