namespace Rumpus.Rules;

/// <summary>Counts the gifts that come hard on each other's heels.</summary>
public sealed class BarrageTimes : Component
{
    public const string CountState = "Lianji";
    public const string HiddenState = "LianjiH";

    public required Animator m_Animator { get; init; }

    public required Label m_Text { get; init; }

    public int num { get; private set; }

    public void Init(int num)
    {
        this.num += num;
        m_Text.Text = $"{this.num}x";
        m_Animator.Play(CountState, 0);
    }

    /// <summary>The counter's animation ends with this, unless another gift starts it again first.</summary>
    public void StopAnimator()
    {
        num = 0;
        m_Animator.Play(HiddenState);
    }
}
