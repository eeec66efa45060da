namespace Rumpus.Rules;

/// <summary>The way to the arena's laser, for the room and the tutorial.</summary>
public sealed class BombSceneManager : Component
{
    /// <summary>Null outside an arena with a laser.</summary>
    public static BombSceneManager? _Instance => Runtime.Current.Find<BombSceneManager>();

    public required SceneLaser m_SceneLaser { get; init; }

    public void Init() => m_SceneLaser.Init();

    public void onLeaveRoom() => m_SceneLaser.onLeaveRoom();

    protected override void OnCreate() => Runtime.Current.Set(this);

    protected override void OnFrame() => m_SceneLaser.MyUpdate();
}
