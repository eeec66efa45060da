namespace Rumpus.Rules;

/// <summary>What rides on a match's main camera: the points that gifts start from, and the screen of the snowball results.</summary>
public class MyCamera : Component
{
    public const string ResultTextureKey = "Prefabs/UI/textureGameEnd";

    /// <summary>Where a helmet gift starts.</summary>
    public required SceneObject PingdiguoPos { get; init; }

    /// <summary>Where falling leaves start.</summary>
    public required SceneObject LeavesPos { get; init; }

    public ParticleEffect? particleSystem { get; set; }

    public required MeshRenderer m_MeshRenderer { get; init; }

    public Texture? sprite { get; private set; }

    public virtual void AddEventListener() => this.Listen(BaseHEventType.Receive, ShowResultScreen);

    public virtual void RemoveEventListener() => this.StopListening();

    protected override void OnCreate() => AddEventListener();

    protected override void OnDisable() => RemoveEventListener();

    private void ShowResultScreen()
    {
        if (RoomManager.Instance.Room?.RoomType == RoomTypes.Snowball)
        {
            sprite = Assets.Get<Texture>(ResultTextureKey);
            m_MeshRenderer.Material = m_MeshRenderer.Material with { Texture = sprite };
            m_MeshRenderer.Enabled = true;
        }
    }
}
