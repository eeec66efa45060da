namespace Rumpus.Rig;

/// <summary>A match that scripted players and robots play from the drop-in to the podium.</summary>
public sealed class ScriptedMatch
{
    private const float Limit = 200;

    private readonly GameRig _rig;
    private readonly ScriptedPlayer[] _scripts;

    /// <param name="players">Already in the arena.</param>
    public ScriptedMatch(GameRig rig, RigClient[] players, int seed = 1)
    {
        (_rig, Players) = (rig, players);
        _scripts = [.. players.Select((player, i) => new ScriptedPlayer(player, seed * 100 + i))];
    }

    public RigClient[] Players { get; }

    public bool IsOver => Array.TrueForAll(Players, static player => !player.IsRunning || player.Rooms.RoomState == RoomManager.RoomStateEnum.Receive);

    /// <summary>Whether every client that is still running has the same table of scores.</summary>
    public bool ScoresAgree => Players.Where(player => player.IsRunning).Select(player => string.Join(' ', ScoresOf(player))).Distinct().Count() == 1;

    public static SortedDictionary<string, float> ScoresOf(RigClient player) => new(player.Rooms.GameData?.PlayerScoreDataDictionary ?? [], StringComparer.Ordinal);

    /// <summary>Lets the players act, without stepping.</summary>
    public void Act() => Array.ForEach(_scripts, static script => script.Act());

    /// <summary>Plays until a condition holds, which is asked once a frame.</summary>
    public void PlayUntil(string what, Func<bool> condition) => _rig.Until(
        what,
        () =>
        {
            Act();
            return condition();
        },
        Limit);

    /// <param name="eachFrame">Looks at, or meddles with, the match after each frame.</param>
    public void PlayToPodium(Action? eachFrame = null) => PlayUntil("everybody is on the podium", () =>
    {
        eachFrame?.Invoke();
        return IsOver;
    });
}
