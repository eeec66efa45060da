namespace Rumpus.Rules;

// Lengthening and shortening fuses. Times are milliseconds.
public partial class BombRoomData
{
    private const long AlpacaCut = 2000;

    public void AllAddTime(long time) => Adjust(bombDictionary.Values, (end, now) => Fuse.Lengthened(end, time, now));

    public void AllReduceTime(long time) => Shorten(bombDictionary.Values, time);

    public void AlpacaSkill(string playerId) => Shorten(bombDictionary.Values.Where(record => record.playerId == playerId), AlpacaCut);

    private static void Shorten(IEnumerable<bomb> records, long time) => Adjust(records, (end, now) => Fuse.Shortened(end, time, now));

    /// <summary>Gives each record its new fuse end, and the bomb that shows it each one that has changed.</summary>
    private static void Adjust(IEnumerable<bomb> records, Func<long, long, long> newEnd)
    {
        var room = RoomManager.Instance.MyRoomDictionary.GetValueOrDefault(RoomTypes.Bomb)?.Room as BombRoom;
        var now = Clock.EpochMilliseconds;
        foreach (var record in records)
        {
            var end = newEnd(record.Time2, now);
            if (end != record.Time2)
            {
                record.Time2 = end;

                // A bomb its holder died of before this client joined, or one awaiting its model, has no object: the lookup would throw.
                room?.bombDictionary.GetValueOrDefault(record.index)?.UpadateBomb(record);
            }
        }
    }
}
