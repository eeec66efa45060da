namespace Rumpus.Rules;

/// <summary>Names and other outside texts on their way into a command, whose fields are only told apart by separators.</summary>
public static class FreeText
{
    private const int FullWidthOffset = '～' - '~';

    /// <summary>Replaces each of the separators with its full-width twin.</summary>
    public static string Without(string text, string separators) =>
        separators.Aggregate(text, static (clean, separator) => clean.Replace(separator, (char)(separator + FullWidthOffset)));
}
