/*
 * Sends position reports on two endless timed sequences, and uploads scores when the component is
 * disabled. OnEnable ties StartReports to onInitRoomEnd and StopReports to SettlementGame. Both
 * sequences share the loop in Report and differ only in the call they make and their period.
 */
namespace Rumpus.Rules;

// What the game server is told about the characters of this client.
public sealed partial class CharacterManager
{
    private const float PositionReportSeconds = 3;
    private const float AnchorReportSeconds = 0.2f;

    private TimedSequence? _positionReports;
    private TimedSequence? _anchorReports;

    private static IEnumerable<Wait> NoticeServerPos() => Report(static data => data.NoticeServerPos(), PositionReportSeconds);

    private static IEnumerable<Wait> NoticeAnchorServerPos_CS() =>
        Report(static data => data.NoticeAnchorServerPos_CS(), AnchorReportSeconds);

    /// <summary>
    /// Looks up GameData anew in each round, so a round without one sends nothing and the loop goes
    /// on until its sequence is cancelled. The first report goes out before the first wait.
    /// </summary>
    private static IEnumerable<Wait> Report(Action<GameData> send, float period)
    {
        while (true)
        {
            if (RoomManager.Instance.GameData is { } data)
            {
                send(data);
            }

            yield return Wait.Seconds(period);
        }
    }

    private void StartReports()
    {
        // A match left before its settlement never stopped its reports: the next one would send each of them twice.
        StopReports();
        _positionReports = StartSequence(NoticeServerPos());
        if (GameManager.Instance.role == "1" && Game.Type == RoomTypes.HideAndSeek)
        {
            _anchorReports = StartSequence(NoticeAnchorServerPos_CS());
        }
    }

    private void StopReports()
    {
        _positionReports?.Cancel();
        _anchorReports?.Cancel();
    }

    private void UpLoadScore()
    {
        // Uses Find and a pattern, so a missing RoomManager or GameData ends the upload quietly,
        // as does a room in any state but these two.
        if (Wrapper is null || Runtime.Current.Find<RoomManager>() is not
            {
                GameData: { } data, RoomState: RoomManager.RoomStateEnum.PlayerGame or RoomManager.RoomStateEnum.DecisiveVictory,
            })
        {
            return;
        }

        foreach (var character in characterDictionary.Values)
        {
            if (character is { IsHostedHere: true, CharacterObj: not null })
            {
                data.upAiLoadScore(GameData.UploadNow, character.Id);
            }
            else
            {
                data.upLoadScore(GameData.UploadNow);
            }
        }
    }
}
