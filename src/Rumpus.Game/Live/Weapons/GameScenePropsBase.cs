// PLACEHOLDER
namespace Rumpus.Rules;

public class GameScenePropsBase : Component
{
    public int id { get; set; }

    public string imagName { get; set; } = "";

    public float AttackSpeed { get; set; }

    public Character? player { get; set; }
}
