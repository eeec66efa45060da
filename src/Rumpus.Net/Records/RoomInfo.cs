namespace Rumpus.Net;

/// <summary>A room as the service lists it. Every reply and broadcast brings its own copy, which the receiver may edit.</summary>
public sealed class RoomInfo
{
    /// <summary>A few digits, short enough for players to type.</summary>
    public string id { get; set; } = "";

    public string name { get; set; } = "";

    public string type { get; set; } = "";

    public int maxPlayers { get; set; }

    /// <summary>What its creator gave while the room waits; once its match has started, the room state in decimal, as <see cref="state"/>.</summary>
    public string customProperties { get; set; } = "";

    /// <summary>The server's: 0 waiting, 2 playing, 4 the decisive phase, 3 the podium.</summary>
    public int state { get; set; }

    public List<PlayerInfo> playerList { get; set; } = [];

    public override string ToString() => $"{id} \"{name}\" type {type}, state {state}, {playerList.Count}/{maxPlayers}";
}
