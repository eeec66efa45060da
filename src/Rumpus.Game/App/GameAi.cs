namespace Rumpus.Rules;

/// <summary>The root component of the offline match, in which eight robots play without a server.</summary>
public sealed class GameAi : Game
{
    protected override void OnStart()
    {
        Scene.KeepAcrossScenes(Object);
        AudioManager.Instance.LoadAudioSource(this);
        GameManager.Instance.InitGameAi(this);
    }
}
