namespace Rumpus.Rules;

/// <summary>A parametric kind whose text has a third number.</summary>
public abstract class ValueBuff : ParametricBuff
{
    public float value;

    public override bool TryRead(string text)
    {
        Span<float> numbers = stackalloc float[3];
        var isReadable = VectorText.TryRead(text, numbers) && base.TryRead(text);
        value = numbers[2];
        return isReadable;
    }
}
