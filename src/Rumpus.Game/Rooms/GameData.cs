// PLACEHOLDER
namespace Rumpus.Rules;

public partial class GameData
{
    public sealed class PlayerData
    {
        /// <summary>
        /// Empty for a person, so its length alone tells a robot.
        /// </summary>
        public string Ai = "";
    }
}
