namespace Rumpus.Server;

/// <summary>An entry of a room's player list, and the gate through which its client hears from the room.</summary>
internal sealed class Seat(Room room, string id, Player? player)
{
    public const int MaxNameLength = 128;
    private const int MaxAttributes = 4;
    private const int MaxHeld = 2048;

    private readonly List<byte[]> _held = [];

    public Room Room => room;

    public string Id => id;

    public Player? Player => player;

    public required SeatKind Kind { get; set; }

    public required string Name { get; init; }

    public required string Profile { get; set; }

    public required ulong Status { get; set; }

    public List<MatchAttribute> Attributes { get; init; } = [];

    /// <summary>The launch member's index and the display name, once the client has sent them.</summary>
    public (int Index, string Name)? Introduction { get; set; }

    public SeatStage Stage { get; private set; }

    /// <summary>When the client finished loading, in server time.</summary>
    public double PlayingSince { get; private set; }

    /// <summary>The room was still waiting when the client fetched it, so it expects a start and will not ask for the full state.</summary>
    public bool ExpectsStart { get; set; }

    public bool AnsweredRollCall { get; set; }

    public bool WantsFrames { get; set; }

    public bool IsHuman => Kind == SeatKind.Human;

    public bool IsConnected => player is { IsConnected: true };

    public bool IsPlaying => IsConnected && Stage == SeatStage.Playing;

    public static bool Accepts(PlayerDeclaration declared) =>
        declared is { Name.Length: <= MaxNameLength, CustomProfile.Length: <= MaxNameLength }
        && declared.MatchAttributes is null or { Count: <= MaxAttributes }
        && (declared.MatchAttributes ?? []).TrueForAll(attribute => attribute is { name.Length: <= MaxNameLength });

    public PlayerInfo Describe() => new()
    {
        id = id,
        name = Name,
        customProfile = Profile,
        customPlayerStatus = Kind == SeatKind.RobotSeat ? 1 : Status,
        isRobot = Kind == SeatKind.ServiceRobot,
        matchAttributes = Attributes,
        commonNetworkState = player is { IsConnected: false } ? NetworkState.CommonOffline : NetworkState.CommonOnline,
    };

    public void MoveTo(SeatStage stage)
    {
        Stage = stage;
        if (stage == SeatStage.Playing)
        {
            PlayingSince = room.Now;
            _held.ForEach(message => player?.Send(message));
        }

        _held.Clear();
    }

    public void SendBroadcast(byte[] message)
    {
        if (Stage == SeatStage.Loading)
        {
            Hold(message);
        }
        else if (Stage != SeatStage.Away)
        {
            player?.Send(message);
        }
    }

    public void Send(Command command)
    {
        if (Stage is SeatStage.Waiting or SeatStage.Playing)
        {
            SendNow(command);
        }
        else if (Stage == SeatStage.Loading && !command.IsMomentary)
        {
            Hold(command.Message);
        }
    }

    /// <summary>Past the gate.</summary>
    public void SendNow(Command command) => player?.Send(command.Message);

    private void Hold(byte[] message)
    {
        _held.Add(message);
        if (_held.Count > MaxHeld)
        {
            MoveTo(SeatStage.Away);
            player?.Drop();
        }
    }
}
