using System.Globalization;

namespace Rumpus.Rules;

/// <summary>The text of a parametric buff: numbers joined with commas, such as "3,1,-0.9".</summary>
public static class BuffText
{
    public static string Of(params float[] numbers) =>
        string.Join(',', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
}
