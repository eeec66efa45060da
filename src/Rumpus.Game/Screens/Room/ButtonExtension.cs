namespace Rumpus.Rules;

/// <summary>Tells a click from a long press.</summary>
public sealed class ButtonExtension : Component, IPressHandler, IHoverHandler
{
    private bool isDown;
    private bool isPress;
    private float downTime;
    private int clickTimes;

    public event Action? onPress;

    public event Action? onClick;

    public float pressDurationTime { get; init; } = 1;

    /// <summary>Otherwise <see cref="onPress"/> comes in every frame of a long press.</summary>
    public bool responseOnceByPress { get; init; }

    public void OnPointerDown(PointerEvent pointer) => (downTime, isDown) = (0, true);

    public void OnPointerUp(PointerEvent pointer)
    {
        isDown = false;
        RoomManager.Instance.Panel_PatchRoom?.DesTextFalse();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        clickTimes += isPress ? 0 : 1;
        isPress = false;
    }

    public void OnPointerExit(PointerEvent pointer) => isDown = isPress = false;

    protected override void OnDisable() => isDown = isPress = false;

    protected override void OnFrame()
    {
        if (isDown && !(responseOnceByPress && isPress) && (downTime += Clock.Delta) > pressDurationTime)
        {
            isPress = true;
            onPress?.Invoke();
        }

        if (clickTimes > 0)
        {
            clickTimes = 0;
            onClick?.Invoke();
        }
    }
}
