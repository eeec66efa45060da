namespace Rumpus.Rules;

// A bomb changes hands, and goes off. Both change the record even if this client has no object for it yet.
public sealed partial class BombRoom
{
    private const float FlightSeconds = 0.3f;
    private const float SettleSeconds = 0.2f;
    private const int FlightPoints = 5;

    /// <summary>How long a bomb takes to reach a victim whom this client did not think its holder.</summary>
    private const float CorrectionSeconds = 0.3f;

    public static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) => Vector3.Bezier(start, control, end, t);

    public static Vector3[] Bezier2Path(Vector3 start, Vector3 control, Vector3 end) =>
        [.. Enumerable.Range(1, FlightPoints).Select(point => Bezier2(start, control, end, (float)point / FlightPoints))];

    /// <summary>Flies a bomb in an arc to the anchor that it already hangs from.</summary>
    public static void MyFlightPath(Vector3 from, Vector3 to, Bomb bomb)
    {
        var (start, end) = (from + Vector3.Up, to + Vector3.Up * 0.5f);
        var flying = bomb.Object;
        flying.Position = start;
        flying.TweenPath(Bezier2Path(start, (start + end) / 2 + Vector3.Up * 5, end), FlightSeconds).WithEase(Ease.Linear).OnComplete(() =>
            flying.TweenLocalPosition(Vector3.Zero, SettleSeconds).WithEase(Ease.InQuint).OnComplete(() =>
            {
                flying.LocalRotation = Quaternion.Identity;
                UpdateCharacterAccelerate();
                bomb.cuan_effectl.Play();
            }));
    }

    public void Chuan_bomb(int bombIndex, string playerId)
    {
        Log.Info($"炸弹ID{bombIndex}");
        if (Data?.bombDictionary.GetValueOrDefault(bombIndex) is not { } record)
        {
            return;
        }

        // Also with no object here, as while the template loads: this client would keep the old holder for the rest of the bomb's life.
        record.playerId = playerId;
        if (bombDictionary.GetValueOrDefault(bombIndex) is { } bomb && AnchorOf(playerId) is { } anchor)
        {
            bomb.tail_effect.Active = true;
            bomb.Object.SetParent(anchor);
            bomb.Init(record, bombPool);
            bomb.PlayAnimator();
            MyFlightPath(bomb.Object.Position, anchor.Position, bomb);
        }
        else
        {
            // With no flight to end, nothing else would give the new holder his speed.
            UpdateCharacterAccelerate();
        }
    }

    private void BombExplode(ServerMsg.BombExplode answer)
    {
        // Here, not in each bomb: another bomb whose record names the victim would spend itself, and a client with no object would keep him alive.
        if (Data?.bombDictionary.GetValueOrDefault(answer.index) is not { } record)
        {
            return;
        }

        // A pooled object hears no answer; blasting it would queue it in the pool twice, and two bombs would share it.
        var bomb = bombDictionary.GetValueOrDefault(answer.index) is { Object.Active: true } shown ? shown : null;
        if (AnchorOf(answer.playerId) is { } anchor)
        {
            bomb?.Object.SetParent(anchor);
        }

        if (bomb is null || record.playerId == answer.playerId)
        {
            GoOff();
            return;
        }

        bomb.Object.TweenLocalPosition(Vector3.Zero, CorrectionSeconds).WithEase(Ease.InQuint);
        this.After(CorrectionSeconds, GoOff);

        void GoOff()
        {
            Bomb.BombExplosion(record, answer.playerId);
            bomb?.NewBombExplosion();
        }
    }
}
