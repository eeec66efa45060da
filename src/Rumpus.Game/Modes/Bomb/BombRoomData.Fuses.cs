namespace Rumpus.Rules;

// Lengthening and shortening fuses. Times are milliseconds.
public partial class BombRoomData
{
    private const long AlpacaCut = 2000;

    public void AllAddTime(long time) =>
        Adjust(bombDictionary.Values, (record, now) => record.Time2 = Fuse.Lengthened(record.Time2, time, now));

    public void AllReduceTime(long time) => Shorten(bombDictionary.Values, time);

    public void AlpacaSkill(string playerId) => Shorten(bombDictionary.Values.Where(record => record.playerId == playerId), AlpacaCut);

    private static void Shorten(IEnumerable<bomb> records, long time) =>
        Adjust(records, (record, now) => record.Time2 = Fuse.Shortened(record.Time2, time, now));

    private static void Adjust(IEnumerable<bomb> records, Action<bomb, long> change)
    {
        var now = Clock.EpochMilliseconds;
        foreach (var record in records)
        {
            change(record, now);
            BombRoom.Current?.bombDictionary.GetValueOrDefault(record.index)?.UpadateBomb(record);
        }
    }
}
