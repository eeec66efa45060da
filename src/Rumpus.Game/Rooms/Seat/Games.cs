using System.Globalization;

namespace Rumpus.Rules;

/// <summary>The robot seat: a program that holds a seat in hide-and-seek rooms for an account, and neither shows nor simulates anything.</summary>
public sealed class Games : Component
{
    private int _physicsSteps;

    /// <summary>The program's name, the account and, if given, the room number.</summary>
    public IReadOnlyList<string> cmdArgs { get; } = GameClient.Options.Arguments;

    /// <summary>The further seats taken so far.</summary>
    public static int i
    {
        get => Seats.I;
        private set => Seats.I = value;
    }

    /// <summary>Kept, and read nowhere.</summary>
    public static string AI_accountID
    {
        get => Seats.AccountId;
        private set => Seats.AccountId = value;
    }

    /// <summary>The room number to match by; the default room's unless it is positive.</summary>
    public static int AI_roomID
    {
        get => Seats.RoomId;
        private set => Seats.RoomId = value;
    }

    public static Ravex_Ai? Ravex_Ai
    {
        get => Seats.Seat;
        private set => Seats.Seat = value;
    }

    private static SeatFields Seats => Runtime.Current.Get<SeatFields>();

    /// <summary>Takes one more seat, for an account named by its number.</summary>
    public IEnumerable<Wait> InitRavex_Ai()
    {
        var step = _physicsSteps;
        yield return Wait.Until(() => _physicsSteps > step);
        new Ravex_Ai().Init($"{i}", ConfigData.Live);
        i++;
    }

    protected override void OnStart()
    {
        GameManager.Instance.DataManager = new DataManager();
        GameManager.Instance.m_Game = new Game();
        foreach (var argument in cmdArgs)
        {
            Log.Info("CMD传入的参数 ========= " + argument);
        }

        Init();
    }

    protected override void OnPhysicsStep()
    {
        _physicsSteps++;
        Ravex_Ai?.UseSeatSendFrame();
    }

    private void Init()
    {
        // Quitting with 0 would report a seat that never took its place as a success.
        if (cmdArgs.Count < 2)
        {
            Runtime.Current.Quit(1);
            return;
        }

        // A room number that is no whole number would throw, and leave a seat that never matches running.
        var room = 0;
        if (cmdArgs.Count > 2 && !int.TryParse(cmdArgs[2], CultureInfo.InvariantCulture, out room))
        {
            Runtime.Current.Quit(1);
            return;
        }

        AI_accountID = cmdArgs[1];
        Ravex_Ai = new Ravex_Ai();
        Ravex_Ai.Init(cmdArgs[1], ConfigData.Live);
        if (cmdArgs.Count > 2)
        {
            AI_roomID = room;
        }
    }

    private sealed class SeatFields
    {
        public int I { get; set; }

        public string AccountId { get; set; } = "";

        public int RoomId { get; set; }

        public Ravex_Ai? Seat { get; set; }
    }
}
