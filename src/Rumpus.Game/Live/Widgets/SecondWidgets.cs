namespace Rumpus.Rules;

public static class SecondWidgets
{
    /// <summary>The widget of a mode's second gift stays out of sight until that gift is first counted or fired.</summary>
    public static T Shown<T>(this T widget)
        where T : GiftProps
    {
        if (!widget.Object.Active)
        {
            widget.Object.Active = true;
            widget.Init();
        }

        return widget;
    }
}
