namespace Rumpus.Server;

internal static class Dice
{
    public static int Pick(this Random random, SlotRange range) => random.Next(range.First, range.Last + 1);

    /// <summary>Null if there is nothing to pick from.</summary>
    public static T? Pick<T>(this Random random, IEnumerable<T> items)
        where T : class => random.Draw(items, 1).FirstOrDefault();

    /// <summary>Different numbers, in random order.</summary>
    public static int[] Draw(this Random random, SlotRange range, int count) =>
        random.Draw(Enumerable.Range(range.First, range.Count), count);

    /// <summary>Different items in random order; fewer if there are not enough.</summary>
    public static T[] Draw<T>(this Random random, IEnumerable<T> items, int count)
    {
        var all = items.ToArray();
        random.Shuffle(all);
        return all[..Math.Min(count, all.Length)];
    }
}
