// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class PlayerPrepareUi : Component
{
    public void GamingInit(string? name, bool isMine) { }
}
