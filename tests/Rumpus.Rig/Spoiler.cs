using System.Text.Json;
using Rumpus.Net;

namespace Rumpus.Rig;

/// <summary>
/// Plays a match's real traffic back spoiled. It first listens to what one client sends and another receives; then, each time
/// it acts, the sender's client sends spoiled frame items, commands and profiles through its own service layer and spoiled raw
/// messages past it, and the receiver is handed spoiled messages as if the server had sent them.
/// </summary>
public sealed class Spoiler
{
    /// <summary>A profile change goes to the whole room and is read in full, so it is sent more rarely.</summary>
    private const int ProfileEvery = 20;

    /// <summary>Long enough to hear every kind of traffic, the first rounds' among it.</summary>
    private const float ListeningSeconds = 30;

    private readonly RigClient _sender;
    private readonly RigClient _receiver;
    private readonly Mangler _mangler;
    private readonly Random _random;
    private readonly List<byte[]> _sent = [];
    private readonly List<byte[]> _received = [];
    private readonly List<string> _items = [];
    private readonly List<ServerMsg.MyMgs> _commands = [];
    private readonly List<string> _profiles = [];

    private Spoiler(RigClient sender, RigClient receiver, int seed)
    {
        (_sender, _receiver) = (sender, receiver);
        (_mangler, _random) = (new Mangler(seed), new Random(seed));
        _sender.Link.Sent = Learn;
        _receiver.Link.Received = _received.Add;
        _receiver.Tolerate(Ravex.DroppedCommand);
        _profiles.AddRange(sender.Room?.playerList.Select(static player => player.customProfile).Where(static profile => profile.Length > 0) ?? []);
    }

    /// <summary>
    /// Plays a match of four people to its podium: two honest, one who spoils what it sends and one who is sent spoiled messages.
    /// Returns how many spoiled messages there were. The rig fails at the first error that anyone logs.
    /// </summary>
    /// <param name="every">Frames between two rounds of spoiled messages.</param>
    public static int PlayMatch(GameRig rig, string roomType, int every, int seed)
    {
        var players = rig.StartMatch(roomType, people: 4);
        var (honest, spoiler) = (players[..2], new Spoiler(sender: players[2], receiver: players[3], seed));
        var match = new ScriptedMatch(rig, players, seed);
        match.PlayUntil("the spoiler has heard enough", () => spoiler.HasLearnt && rig.Seconds > ListeningSeconds);
        spoiler.StopListening();

        match.PlayUntil("the honest players are on the podium", () =>
        {
            if (rig.Frame % every == 0)
            {
                spoiler.Act();
            }

            return Array.TrueForAll(honest, static player => player.Rooms.RoomState == RoomManager.RoomStateEnum.Receive);
        });
        return spoiler.Count;
    }

    /// <summary>Spoiled messages sent so far, of every kind.</summary>
    public int Count { get; private set; }

    public bool HasLearnt => _items.Count > 0 && _commands.Count > 0 && _received.Count > 0;

    /// <summary>Stops listening, so that the spoiled traffic is not learnt in turn.</summary>
    public void StopListening() => (_sender.Link.Sent, _receiver.Link.Received) = (null, null);

    /// <summary>Sends one spoiled message of each kind.</summary>
    public void Act()
    {
        _sender.Do(() =>
        {
            if (Ravex.Current?.Room is not { } room)
            {
                return;
            }

            room.SendFrame(_mangler.Next(Pick(_items)));
            var command = Pick(_commands);
            room.SendToGameSvr(command with { str = _mangler.Next(command.str) });
            if (_profiles.Count > 0 && _random.Next(ProfileEvery) == 0)
            {
                room.ChangeProfile(_mangler.Next(Pick(_profiles)), null);
                Count++;
            }
        });
        _sender.Link.SendRaw(_mangler.Next(Pick(_sent)));
        _receiver.Link.Deliver(_mangler.Next(Pick(_received)));
        Count += 4;
    }

    private void Learn(byte[] message)
    {
        _sent.Add(message);
        if (FrameWriter.IsFrame(message))
        {
            using var frame = JsonDocument.Parse(message);
            _items.AddRange(frame.RootElement.EnumerateArray().Where(static item => item.ValueKind == JsonValueKind.String).Select(static item => item.GetString()!));
        }
        else if (Packet.Decode(message) is { } packet)
        {
            if (packet.Command is { } command)
            {
                _commands.Add(command);
            }

            if (packet.Op == Op.ChangeProfile && packet.Text is { } profile)
            {
                _profiles.Add(profile);
            }
        }
    }

    private T Pick<T>(List<T> from) => from[_random.Next(from.Count)];
}
