// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class BombScore : Component
{
    public void UpdateScore(int score) { }
}
