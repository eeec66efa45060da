namespace Rumpus.Rules;

/// <summary>The root component of the offline match, in which eight robots play without a server.</summary>
public sealed class GameAi : Game
{
    protected override void OnStart()
    {
        GameManager.Instance.InitGameAi(this);
        Scene.KeepAcrossScenes(Object);
    }
}
