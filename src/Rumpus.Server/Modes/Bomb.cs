namespace Rumpus.Server;

/// <summary>A live bomb. Its fuse is in epoch milliseconds.</summary>
internal sealed class Bomb(int index, long litAt, long explodesAt, Character holder)
{
    public int Index => index;

    public long ExplodesAt { get; set; } = explodesAt;

    /// <summary>As far as the server has followed the passes.</summary>
    public Character Holder { get; set; } = holder;

    /// <summary>What each client saw when the fuse ended, by its player's id.</summary>
    public Dictionary<string, Report> Reports { get; } = [];

    public JsonObject Describe() =>
        new() { ["playerId"] = Holder.Id, ["Time1"] = litAt, ["Time2"] = ExplodesAt, ["index"] = index, ["State"] = 0 };

    /// <summary>The holder that most clients saw, else our own. Its owner knows best whether it was shielded.</summary>
    public Report Verdict()
    {
        var votes = Reports.Values.CountBy(report => report.Holder).OrderByDescending(vote => vote.Value).ToList();
        var victim = votes.Count == 1 || (votes.Count > 1 && votes[0].Value > votes[1].Value) ? votes[0].Key : Holder;
        if (Reports.TryGetValue(victim.OwnerId, out var own) && own.Holder == victim)
        {
            return own;
        }

        var witnesses = Reports.Values.Where(report => report.Holder == victim).ToList();
        return new Report(victim, IsShielded: 2 * witnesses.Count(report => report.IsShielded) > witnesses.Count);
    }

    public readonly record struct Report(Character Holder, bool IsShielded);
}
