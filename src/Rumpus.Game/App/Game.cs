// PLACEHOLDER
namespace Rumpus.Rules;

public sealed partial class Game : Component
{
    public string Type = "";

    public static Game Instance => Runtime.Current.Require<Game>();
}
