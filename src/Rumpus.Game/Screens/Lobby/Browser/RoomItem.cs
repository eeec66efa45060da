namespace Rumpus.Rules;

/// <summary>A tile with a picture, a title and a description.</summary>
public sealed class RoomItem : Component
{
    public Image icon { get; private set; } = null!;

    public Label title { get; private set; } = null!;

    public Label scr { get; private set; } = null!;

    protected override void OnCreate() =>
        (icon, title, scr) = (Object.Find("icon")!.Require<Image>(),
            Object.Find("title")!.Require<Label>(), Object.Find("scr")!.Require<Label>());
}
