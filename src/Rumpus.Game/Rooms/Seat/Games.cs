using System.Globalization;

namespace Rumpus.Rules;

/// <summary>The robot seat: a program that holds a seat in hide-and-seek rooms for an account, and neither shows nor simulates anything.</summary>
public sealed class Games : Component
{
    /// <summary>The program's name, the account and, if given, the room number.</summary>
    public IReadOnlyList<string> cmdArgs { get; } = GameClient.Options.Arguments;

    /// <summary>The further seats taken so far.</summary>
    public int i { get; private set; }

    public string AI_accountID { get; private set; } = "";

    /// <summary>The room number to match by; the setting's unless it is positive.</summary>
    public int AI_roomID { get; private set; }

    public Ravex_Ai? Ravex_Ai { get; private set; }

    /// <summary>Takes one more seat, for an account named by its number.</summary>
    public IEnumerable<Wait> InitRavex_Ai()
    {
        yield return Wait.NextFrame;
        new Ravex_Ai(AI_roomID).Init($"{i++}", ConfigData.Live);
    }

    protected override void OnStart()
    {
        GameManager.Instance.m_Game = new Game();
        GameManager.Instance.DataManager = new DataManager();
        foreach (var argument in cmdArgs)
        {
            Log.Info("CMD传入的参数 ========= " + argument);
        }

        Init();
    }

    protected override void OnPhysicsStep() => Ravex_Ai?.UseSeatSendFrame();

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

        (AI_accountID, AI_roomID) = (cmdArgs[1], room);
        Ravex_Ai = new Ravex_Ai(AI_roomID);
        Ravex_Ai.Init(AI_accountID, ConfigData.Live);
    }
}
