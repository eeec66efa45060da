/*
 * Shows one score popup as a chain of tweens: UpdateScore resets the object and picks a colour,
 * then Appear, Rise and Vanish follow one another through OnComplete. Members ending in 4 serve a
 * score equal to BombRoom.PointsWithBomb, those ending in 5 any other score. Vanish deactivates
 * the object at the end, and the next UpdateScore activates it again.
 */
namespace Rumpus.Rules;

/// <summary>The "+4" or "+5" that rises over an animal for each second survived. Each has its own colour and timing.</summary>
public sealed class BombScore : Component
{
    /// <summary>
    /// The "+5" first grows to this fixed scale; endScale5 counts only from the rise on.
    /// </summary>
    private const float FirstScale5 = 0.4f;

    private static readonly Vector3 Start = new(0, -130, -7);

    public required Label m_Text { get; init; }

    public int endPosition4 { get; init; } = -80;

    /// <summary>
    /// Seconds that the rise takes, despite the name. By default a whole run lasts 0.2 + 1.5 + 0.5
    /// = 2.2 seconds.
    /// </summary>
    public float secondDiameter4 { get; init; } = 1.5f;

    public int endPosition5 { get; init; } = -80;

    public float secondDiameter5 { get; init; } = 1.5f;

    public float endScale4 { get; init; } = 0.4f;

    public float endScale5 { get; init; } = 0.4f;

    public float enlargeTime4 { get; init; } = 0.2f;

    public float enlargeTime5 { get; init; } = 0.2f;

    public float narrowTime4 { get; init; } = 0.5f;

    public float narrowTime5 { get; init; } = 0.5f;

    public Color color4 { get; init; } = new(0, 1, 0);

    public Color color5 { get; init; } = new(1, 0, 0);

    public void UpdateScore(int score)
    {
        Object.Active = true;
        Object.LocalPosition = Start;
        m_Text.Text = $"+{score}";
        if (score == BombRoom.PointsWithBomb)
        {
            m_Text.Color = color4;
            ZoomOutEnlarge4();
        }
        else
        {
            m_Text.Color = color5;
            ZoomOutEnlarge5();
        }
    }

    private void ZoomOutEnlarge4() => Appear(endScale4, enlargeTime4).OnComplete(MoveText4);

    private void MoveText4() => Rise(endPosition4, endScale4, secondDiameter4).OnComplete(ZoomOut4);

    private void ZoomOut4() => Vanish(narrowTime4);

    private void ZoomOutEnlarge5() => Appear(FirstScale5, enlargeTime5).OnComplete(MoveText5);

    private void MoveText5() => Rise(endPosition5, endScale5, secondDiameter5).OnComplete(ZoomOut5);

    private void ZoomOut5() => Vanish(narrowTime5);

    private Tween Appear(float scale, float seconds)
    {
        Object.LocalScale = Vector3.Zero;
        Fade(1, seconds);
        return Object.TweenScale(scale, seconds).WithEase(Ease.OutBack);
    }

    private Tween Rise(float height, float scale, float seconds)
    {
        // Runs beside the climb. Only the height tween is returned, so the next step waits for
        // that one.
        Object.TweenScale(scale, seconds).WithEase(Ease.OutBack);
        return Object.TweenLocalPosition(Axis.Y, height, seconds).WithEase(Ease.OutSine);
    }

    private void Vanish(float seconds)
    {
        // Jumps to full size first, so the shrink starts from 1 and not from the scale the rise
        // ended at.
        Object.LocalScale = Vector3.One;
        Fade(0, seconds);
        Object.TweenScale(0, seconds).WithEase(Ease.Linear).OnComplete(() => Object.Active = false);
    }

    /// <summary>From whatever opacity the text has now.</summary>
    private void Fade(float to, float seconds) => Tweens.Value(Object, m_Text.Alpha, to, seconds, alpha => m_Text.Alpha = alpha);
}
