namespace Rumpus.Rules;

/// <summary>Viewers choose their own names, so a name can be anything.</summary>
public static class ViewerName
{
    private const int MaxLetters = 12;

    /// <summary>The start of a name, on one line.</summary>
    public static string Shortened(string? name)
    {
        var letters = (name ?? "").EnumerateRunes().Where(static rune => !System.Text.Rune.IsControl(rune)).Take(MaxLetters + 1).ToList();
        return letters.Count > MaxLetters ? string.Concat(letters[..(MaxLetters - 1)]) + "…" : string.Concat(letters);
    }
}
