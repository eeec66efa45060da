// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class Saucepan : Component
{
    public void PlayDuration(BombControl control) { }
}
