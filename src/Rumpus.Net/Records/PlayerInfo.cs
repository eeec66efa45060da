using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Rumpus.Net;

/// <summary>A player or robot as the service lists it.</summary>
public sealed class PlayerInfo
{
    public string id { get; set; } = "";

    public string name { get; set; } = "";

    public string customProfile { get; set; } = "";

    /// <summary>Non-zero means ready.</summary>
    public ulong customPlayerStatus { get; set; }

    public bool isRobot { get; set; }

    public List<MatchAttribute> matchAttributes { get; set; } = [];

    /// <summary>Stays current in every copy that the service handed out, however old. A record made locally is online.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.Never)]
    public NetworkState commonNetworkState
    {
        get => Presence.Value;
        set => Presence.Value = value;
    }

    internal StrongBox<NetworkState> Presence { get; set; } = new(NetworkState.CommonOnline);
}
