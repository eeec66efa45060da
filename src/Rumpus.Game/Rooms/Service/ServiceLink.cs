namespace Rumpus.Rules;

/// <summary>A connection to the room service on the frame loop: it delivers at the start of each frame and sends at the end.</summary>
public sealed class ServiceLink : Component
{
    private ServiceLink() => Service = new RoomService(GameClient.Options.Transport, Clock.Wall)
    {
        CallbackFailed = static error => Log.Error("A handler of the room service failed.", error),
    };

    public RoomService Service { get; }

    public static ServiceLink Open()
    {
        var holder = new SceneObject(nameof(ServiceLink));
        Scene.KeepAcrossScenes(holder);
        return holder.Add(new ServiceLink());
    }

    /// <summary>Logs in to an environment. A label that names none is an error of the configuration, and nothing is sent.</summary>
    public void Init(string openId, string serverId, Action<ResponseEvent> reply)
    {
        if (!DataManager.Instance.ConfigDataDictionary.TryGetValue(serverId, out var environment))
        {
            Log.Error($"There is no room-service environment \"{serverId}\".");
            return;
        }

        var gameInfo = new ServiceGameInfo { GameId = environment.GameId, OpenId = openId, SecretKey = environment.SecretKey };
        Init(gameInfo, new ServiceConfig { Url = environment.Url }, reply);
    }

    /// <summary>Logs in with settings of the caller's own.</summary>
    public void Init(ServiceGameInfo gameInfo, ServiceConfig config, Action<ResponseEvent> reply) => Service.Init(gameInfo, config, reply);

    /// <summary>Ends the connection; nothing more is delivered.</summary>
    public void Close()
    {
        Enabled = false;
        Object.Destroy();
    }

    protected override void OnEnable() => Object.Runtime.FrameStarting += Service.Pump;

    protected override void OnPresent() => Service.Flush();

    protected override void OnDisable()
    {
        Object.Runtime.FrameStarting -= Service.Pump;
        Service.Dispose();
    }
}
