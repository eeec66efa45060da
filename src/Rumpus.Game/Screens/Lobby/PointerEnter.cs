namespace Rumpus.Rules;

/// <summary>Swaps a plain picture for a highlight while the pointer is over it.</summary>
public sealed class PointerEnter : PanelBase, IHoverHandler
{
    /// <summary>The highlight, whose children are "img" and "icon".</summary>
    public required SceneObject sel { get; init; }

    public required Image txt_image { get; init; }

    public void OnPointerEnter(PointerEvent pointer) => Highlight(true);

    public void OnPointerExit(PointerEvent pointer) => Highlight(false);

    private void Highlight(bool isOn)
    {
        txt_image.Object.Active = !isOn;
        sel.Find("img")!.Active = sel.Find("icon")!.Active = isOn;
    }
}
