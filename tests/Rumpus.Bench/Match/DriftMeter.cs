namespace Rumpus.Bench;

/// <summary>Metres between each living body, on the client that drives it, and its copies on the others.</summary>
internal sealed class DriftMeter
{
    private readonly List<double> _metres = [];

    public double P95 => _metres.Percentile(0.95);

    public void Sample(RigClient[] players)
    {
        foreach (var owner in players)
        {
            using var scope = owner.Runtime.Enter();
            foreach (var body in CharacterManager.Instance.characterDictionary.Values.Where(one => one.IsMine && IsAlive(one)))
            {
                _metres.AddRange(players.Where(other => other != owner).Select(other => other.CharacterOf(body.Id)).Where(IsAlive)
                    .Select(copy => (double)Vector3.Distance(body.Control!.Position, copy.Control!.Position)));
            }
        }
    }

    private static bool IsAlive(Character character) => character is { Control: not null, State: not CharacterState.Death };
}
