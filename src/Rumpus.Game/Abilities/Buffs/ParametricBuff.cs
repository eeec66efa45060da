namespace Rumpus.Rules;

/// <summary>A kind whose text begins with its own interval and take count.</summary>
public abstract class ParametricBuff : Buff
{
    public override bool TryRead(string text)
    {
        Span<float> numbers = stackalloc float[2];
        // A count of 0 takes every interval until the buff is deleted or cleared.
        if (!VectorText.TryRead(text, numbers) || numbers is not [>= 0, >= 0 and < int.MaxValue] || !float.IsInteger(numbers[1]))
        {
            return false;
        }

        var takes = (int)numbers[1];
        var interval = Interval(numbers[0], takes);

        // A whole time shared among 0 takes would leave no interval to wait, only a division by zero.
        if (!float.IsFinite(interval))
        {
            return false;
        }

        Pace = (interval, takes);
        return true;
    }

    protected virtual float Interval(float firstNumber, int takes) => firstNumber;
}
