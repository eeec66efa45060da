namespace Rumpus.Rules;

/// <summary>Tells a click from a long press.</summary>
public sealed class ButtonExtension : Component, IPressHandler, IHoverHandler
{
    private bool isDown;
    private bool isPress;
    private float downTime;
    private int clickTimes;

    /// <summary>Nothing raises a double click; kept with the rest of the button's settings.</summary>
    public event Action? onDoubleClick
    {
        add { }
        remove { }
    }

    public event Action? onPress;

    public event Action? onClick;

    public float pressDurationTime { get; init; } = 1;

    /// <summary>Otherwise <see cref="onPress"/> comes in every frame of a long press.</summary>
    public bool responseOnceByPress { get; init; }

    /// <summary>Seconds; not read.</summary>
    public float doubleClickIntervalTime { get; set; } = 0.5f;

    /// <summary>Seconds; not read.</summary>
    public float clickIntervalTime { get; set; }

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

    protected override void OnFrame()
    {
        if (isDown)
        {
            // A press answered once holds the whole frame, its pending click with it, until the finger lifts.
            if (responseOnceByPress && isPress)
            {
                return;
            }

            if ((downTime += Clock.Delta) > pressDurationTime)
            {
                isPress = true;
                onPress?.Invoke();
            }
        }

        if (clickTimes > 0)
        {
            clickTimes = 0;
            onClick?.Invoke();
        }
    }
}
