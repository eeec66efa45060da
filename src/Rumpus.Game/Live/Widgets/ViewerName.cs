using System.Text;

namespace Rumpus.Rules;

/// <summary>Viewers choose their own names, so a name can be anything.</summary>
public static class ViewerName
{
    /// <summary>In Latin letters; any other letter counts as two.</summary>
    private const int MaxWidth = 16;

    /// <summary>As much of a name as can be read in a bubble, on one line.</summary>
    public static string Shortened(string? name)
    {
        var (shown, width) = (new StringBuilder(), 0);
        foreach (var letter in (name ?? "").EnumerateRunes().Where(static letter => !Rune.IsControl(letter)))
        {
            width += letter.IsAscii ? 1 : 2;
            if (width > MaxWidth)
            {
                return shown + "…";
            }

            shown.Append(letter.ToString());
        }

        return shown.ToString();
    }
}
