/*
 * Drives one real RoomService over an in-memory link and keeps what it hears in lists that tests
 * inspect. Requests go out through Room or Service, and the waiting helpers step the shared bed
 * until the reply or command has arrived. Incoming game messages pass through Hear, which records
 * them with the time and then gives the answers a game client would, unless IsSilent is set.
 * Entered does the same for room entry, so Create, Join, MatchPlayers and Rejoin leave the client
 * bound and announced.
 */
using System.Text.Json.Nodes;
using Rumpus.Net;

namespace Rumpus.Tests;

/// <summary>A service client that records what it hears, and does the least that a game client does to get into a match.</summary>
internal sealed class ScriptedSocket
{
    private readonly ServerBed _bed;
    private readonly string _account;

    public ScriptedSocket(ServerBed bed, string account)
    {
        _bed = bed;
        _account = account;
        Link = _bed.Server.NewLink();
        Service = new RoomService(Link, _bed.Time);
        Room = new ServiceRoom(Service);
        Service.Register(Room);
        Room.PlayerJoined += news => Broadcasts.Add(("joined", news));
        Room.PlayerLeft += news => Broadcasts.Add(("left", news));
        Room.ProfileChanged += news => Broadcasts.Add(("profile", news));
        Room.StatusChanged += news => Broadcasts.Add(("status", news));
        Room.Dismissed += () => IsDismissed = true;
        Room.Updated += () => NetworkStates.Add(Room.IsOnline);
        Room.FrameReceived += frame => Items.AddRange(frame.Items);
        // Subscribed here, before Init, so no game message can go unrecorded.
        Room.GameServerMessage += Hear;
    }

    public MemoryLink Link { get; }

    public RoomService Service { get; }

    public ServiceRoom Room { get; }

    public string Id => Service.PlayerId;

    public List<Heard> Commands { get; } = [];

    public List<(string Kind, RoomBroadcast News)> Broadcasts { get; } = [];

    public List<FrameItem> Items { get; } = [];

    public List<bool> NetworkStates { get; } = [];

    public bool IsDismissed { get; private set; }

    /// <summary>Not pumped, like a program that has hung or been killed.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Answers neither the roll call nor the start.</summary>
    public bool IsSilent { get; set; }

    /// <summary>
    /// Called after the command is recorded and the automatic answer sent.
    /// </summary>
    public Action<Heard>? OnCommand { get; set; }

    /// <summary>The match clock, or -1 before it starts.</summary>
    public int Clock { get; private set; } = -1;

    public PlayerDeclaration Declaration => new(_account, 0, "profile");

    /// <summary>
    /// Sends a request and steps the bed until its callback has run, for at most 15 s. The null
    /// check holds the service to answering later, from the pump, and never inside the request
    /// itself.
    /// </summary>
    public ResponseEvent Call(Action<Action<ResponseEvent>> request)
    {
        ResponseEvent? answer = null;
        request(reply => answer = reply);
        Assert.Null(answer);
        _bed.Until(() => answer is not null, 15);
        return answer!;
    }

    /// <summary>
    /// Arguments left out take the server's own values, so a test can spoil one of them and keep
    /// the rest right.
    /// </summary>
    public ResponseEvent Init(string? key = null, string? gameId = null, string? url = null) => Call(reply => Service.Init(
        new ServiceGameInfo { GameId = gameId ?? _bed.Server.GameId, OpenId = _account, SecretKey = key ?? _bed.Server.SecretKey },
        new ServiceConfig { Url = url ?? _bed.Server.Url },
        reply));

    public ResponseEvent Create(string type, bool isPrivate = false) =>
        Entered(Call(reply => Room.CreateRoom(new CreateRoomRequest("room", type, isPrivate, 10, "mine", Declaration), reply)));

    public ResponseEvent Join(string roomId)
    {
        // JoinRoom has no room argument; it goes to the room bound here.
        Room.Bind(roomId);
        return Entered(Call(reply => Room.JoinRoom(Declaration, reply)));
    }

    public RoomInfo MatchPlayers(string code, int type, int tomId = 1) => Entered(Call(matched =>
    {
        // The result comes through the Matched event, not the request's own callback, so the
        // handler is added before the request goes out.
        Service.Matched += matched;
        Room.MatchPlayers(Declaration with { MatchAttributes = [new("TomId", tomId), new("RoomType", type)] }, code, null);
    })).RoomInfo!;

    public ResponseEvent Rejoin() => Entered(Call(Service.GetMyRoom));

    public ResponseEvent Leave() => Call(Room.LeaveRoom);

    public void Ready() => Room.ChangeStatus(1, null);

    public void Send(int command, string text = "") => Room.SendToGameSvr(new ServerMsg.MyMgs((ServerMsg.ServerCmd)command, text));

    /// <summary>
    /// The three numbers are a position: they return as x 1.5, y 1 and z -2 in the player's record.
    /// </summary>
    public void ReportLoaded() => Send(18, $"{Id}_1.5_1_-2");

    public List<Heard> All(int command) => Commands.FindAll(heard => heard.Number == command);

    /// <summary>Waits for the next such command.</summary>
    public Heard Await(int command)
    {
        // Commands heard before the call do not count, so call this before anything that steps the
        // bed past the awaited one.
        var next = Commands.Count;
        _bed.Until(() => Commands.FindIndex(next, heard => heard.Number == command) >= 0);
        return Commands[Commands.FindIndex(next, heard => heard.Number == command)];
    }

    /// <summary>
    /// Returns at once if that second has already passed, unlike Await.
    /// </summary>
    public void AwaitClock(int second) => _bed.Until(() => Clock >= second);

    /// <summary>Sends a command and returns what the server sent under its number in the next moment.</summary>
    public List<Heard> Ask(int command, string text = "")
    {
        // Counts earlier commands of this number, so the slice below leaves them out. An empty
        // result means no answer within 0.1 s.
        var before = All(command).Count;
        Send(command, text);
        _bed.Run();
        return All(command)[before..];
    }

    /// <summary>
    /// Reads the latest 34, so one must have been heard.
    /// </summary>
    public float ScoreOf(string id) => (float)All(34)[^1].Data["PlayerDataList"]![id]!["Score"]!;

    /// <summary>
    /// A reply without a room, such as a refusal, passes through untouched. Otherwise the client
    /// binds the room, starts frame sync and announces itself with 24, without waiting for answers.
    /// </summary>
    private ResponseEvent Entered(ResponseEvent reply)
    {
        if (reply.RoomInfo is { } room)
        {
            Room.Bind(room);
            Room.StartFrameSync(null);
            Send(24, $"{Id}~{_account}~1~~-1~{_account}~0~(7)");
            // A state other than 0 means that the match has begun, so the start may have been
            // missed and the full state is asked for with 0.
            if (room.state != 0)
            {
                Send(0, Id);
            }
        }

        return reply;
    }

    private void Hear(string text)
    {
        var envelope = JsonNode.Parse(text)!["MyMgs"]!;
        var number = (int)envelope["cmd"]!;
        // Set before the command is recorded, so a tick carries its own second and other commands
        // the last one heard.
        Clock = number == 19 ? (int)envelope["data"]!["GameTime"]! : Clock;
        Commands.Add(new Heard(number, envelope["data"]!, _bed.Now, Clock));
        // The roll call is answered with its own number; the start and the full state are both
        // answered with a loading report, without which the server holds back the ticks.
        if (!IsSilent && number == 28)
        {
            Send(28);
        }
        else if (!IsSilent && number is 0 or 2)
        {
            ReportLoaded();
        }

        OnCommand?.Invoke(Commands[^1]);
    }

    /// <param name="At">Seconds since the test began.</param>
    /// <param name="Clock">The match clock when it came.</param>
    public sealed record Heard(int Number, JsonNode Data, double At, int Clock)
    {
        /// <summary>
        /// Keeps the order of the JSON, which tests compare directly.
        /// </summary>
        public string[] Keys => [.. Data.AsObject().Select(member => member.Key)];

        /// <summary>For the commands whose data is the text of a JSON array.</summary>
        public JsonArray Array => JsonNode.Parse((string)Data!)!.AsArray();

        public string Text(string member) => Data[member]!.ToString();
    }
}
