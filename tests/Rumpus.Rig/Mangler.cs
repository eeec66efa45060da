using System.Text;

namespace Rumpus.Rig;

/// <summary>
/// Spoils texts the way a buggy or hostile peer would: a field lost, doubled or swapped, a separator or a quote where
/// it does not belong, a number out of range, mark-up, a text cut short. Most results still look nearly right, which is
/// what gets past the first check.
/// </summary>
public sealed class Mangler(int seed)
{
    private static readonly string[] Splinters =
    [
        "_", ",", "|", "~", ":", ".", "-", "\"", "\\", "{", "}", "[", "]", "0", "-1", "99", "1e39", "NaN", "Infinity",
        "-Infinity", "2147483648", "-0", "0x1F", "", " ", "中", "\u0000", "\uFFFF", "<color=red>", "</b>", "<size=999>",
        "null", "true", "{}", "[]", "\"\"", "Ai0", "Ai99", "NPC松鼠", "p1", "999", "1.5", "1,5",
    ];

    private static readonly char[] Separators = ['_', ',', '|', '~', ':', '"'];

    private readonly Random _random = new(seed);

    public string Next(string text)
    {
        var times = 1 + _random.Next(3);
        for (var i = 0; i < times; i++)
        {
            text = Once(text);
        }

        return text;
    }

    public byte[] Next(byte[] message) =>
        _random.Next(8) == 0 ? Rubbish(message.Length) : Encoding.UTF8.GetBytes(Next(Encoding.UTF8.GetString(message)));

    /// <summary>Bytes that are not even text.</summary>
    public byte[] Rubbish(int around)
    {
        var bytes = new byte[_random.Next(1 + Math.Max(1, around) * 2)];
        _random.NextBytes(bytes);
        return bytes;
    }

    private string Once(string text) => _random.Next(9) switch
    {
        0 => Cut(text),
        1 => Insert(text, Pick(Splinters)),
        2 => Replace(text, Pick(Splinters)),
        3 => Fields(text, fields => fields.RemoveAt(_random.Next(fields.Count))),
        4 => Fields(text, fields => fields.Insert(_random.Next(fields.Count), fields[_random.Next(fields.Count)])),
        5 => Fields(text, fields => (fields[0], fields[^1]) = (fields[^1], fields[0])),
        6 => Fields(text, fields => fields[_random.Next(fields.Count)] = Pick(Splinters)),
        7 => NewNumber(text),
        _ => text.Length > 0 ? text.Remove(_random.Next(text.Length), 1) : Pick(Splinters),
    };

    private string Cut(string text) => text[.._random.Next(text.Length + 1)];

    private string Insert(string text, string splinter) => text.Insert(_random.Next(text.Length + 1), splinter);

    private string Replace(string text, string splinter)
    {
        if (text.Length == 0)
        {
            return splinter;
        }

        var start = _random.Next(text.Length);
        return text.Remove(start, Math.Min(text.Length - start, 1 + _random.Next(4))).Insert(start, splinter);
    }

    /// <summary>Edits the fields between one kind of separator that the text holds.</summary>
    private string Fields(string text, Action<List<string>> edit)
    {
        var held = Separators.Where(text.Contains).ToArray();
        var separator = held.Length > 0 ? held[_random.Next(held.Length)] : '_';

        var fields = text.Split(separator).ToList();
        edit(fields);
        return string.Join(separator, fields);
    }

    /// <summary>Swaps one run of digits for another number, often one that no table has.</summary>
    private string NewNumber(string text)
    {
        var digits = Enumerable.Range(0, text.Length).Where(i => char.IsAsciiDigit(text[i])).ToArray();
        if (digits.Length == 0)
        {
            return Insert(text, Pick(Splinters));
        }

        var start = digits[_random.Next(digits.Length)];
        var end = start;
        while (end < text.Length && (char.IsAsciiDigit(text[end]) || text[end] == '.'))
        {
            end++;
        }

        string[] numbers = ["0", "-1", "1", "7", "8", "12", "99", "100", "255", "1000", "65536", "4294967296", "1e308", "-3.5", "0.0001"];
        return text.Remove(start, end - start).Insert(start, Pick(numbers));
    }

    private T Pick<T>(IReadOnlyList<T> from) => from[_random.Next(from.Count)];
}
