// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class GameEnd : Component
{
    public void Init() { }

    public void SettleDisplayOver() { }
}
