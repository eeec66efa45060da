namespace Rumpus.Rules;

/// <summary>Announces the audience's gifts, one after another, on banners that cross the screen.</summary>
public sealed class MarqueeTips : Component
{
    private const float SlideSeconds = 1;
    private const float RestSeconds = 2;

    /// <summary>The banners, by tip index.</summary>
    public required List<SceneObject> rectTransforms { get; init; }

    public Queue<int> informationQueue { get; } = new();

    /// <summary>No banner is under way.</summary>
    public bool isEndMove { get; private set; } = true;

    /// <param name="id">1 haystack, 2 hurricane, 3 hammer, 4 helmet, 5 ice ball, 6 snowman.</param>
    public void MessageReceiving(int id) => informationQueue.Enqueue(id);

    protected override void OnFrame()
    {
        if (isEndMove && informationQueue.TryDequeue(out var id) && rectTransforms.ElementAtOrDefault(id) is { } tip)
        {
            Pass(tip);
        }
    }

    private static Tween Slide(SceneObject tip, float x) => tip.TweenLocalPosition(Axis.X, x, SlideSeconds).WithEase(Ease.OutBack);

    private void Pass(SceneObject tip)
    {
        isEndMove = false;
        tip.Active = true;
        tip.LocalPosition = new Vector3(-Panel_play.OffScreenX, 0, 0);
        Slide(tip, 0).OnComplete(() => Slide(tip, Panel_play.OffScreenX).WithDelay(RestSeconds).OnComplete(() =>
        {
            isEndMove = true;
            tip.Active = false;
        }));
    }
}
