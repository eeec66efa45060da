// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class boomTimer : Component
{
    /// <summary>
    /// Holds null until assigned; null! only quiets the compiler's warning.
    /// </summary>
    public SceneObject m_BombRoot = null!;
}
