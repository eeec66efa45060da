namespace Rumpus.Rules;

/// <summary>Tells the label layout which labels in the world are this animal's, and pins the local player's own.</summary>
public sealed class LabelHolder : Component
{
    // Found once: the snowball rider's model takes the name tag away from under this object.
    private List<Canvas> _canvases = [];

    protected override void OnStart() => _canvases = Object.GetAllInChildren<Canvas>();

    // Every frame, since a pooled model goes from one character to another.
    protected override void OnAfterFrame()
    {
        var model = Object.Get<CharacterObj>();
        var isOwn = model?.character is { IsLocal: true };
        // In a match labels crowd, and must stay by their own animal; the line-up's stand apart, and may go anywhere.
        var point = model?.character is null ? (Vector3?)null : model.UI_name.Position;
        foreach (var canvas in _canvases)
        {
            canvas.Holder = Object;
            canvas.IsPinned = isOwn;
            canvas.HolderPoint = point;
        }
    }
}
