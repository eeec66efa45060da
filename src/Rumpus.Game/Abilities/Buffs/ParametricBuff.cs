namespace Rumpus.Rules;

/// <summary>A kind whose text begins with its own interval and take count.</summary>
public abstract class ParametricBuff : Buff
{
    public override bool TryRead(string text)
    {
        Span<float> numbers = stackalloc float[2];
        // A count of 0, or below, takes every interval until the buff is deleted or cleared.
        if (!VectorText.TryRead(text, numbers) || numbers[1] is not (> int.MinValue and < int.MaxValue) || !float.IsInteger(numbers[1]))
        {
            return false;
        }

        var takes = (int)numbers[1];
        Pace = (Interval(numbers[0], takes), takes);
        return true;
    }

    protected virtual float Interval(float firstNumber, int takes) => firstNumber;
}
