// PLACEHOLDER
namespace Rumpus.Rules;

public class HideAndSeekRoom : MyRoom
{
    public int OnGameStage { get; set; }

    /// <summary>Strikes the squirrel, if there is one and its collider meets the bounds.</summary>
    public void StrikeSquirrel(Bounds strike, string playerId) { }
}
