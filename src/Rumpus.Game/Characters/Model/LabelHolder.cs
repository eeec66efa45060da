namespace Rumpus.Rules;

/// <summary>Tells the label layout which labels in the world are this animal's, and pins the local player's own.</summary>
public sealed class LabelHolder : Component
{
    private List<Canvas> _canvases = [];

    protected override void OnStart() => _canvases = Object.GetAllInChildren<Canvas>();

    // After the frame: a snowball's rider carries his name tag off with him, and it must still be known as his.
    protected override void OnAfterFrame()
    {
        var isOwn = Object.Get<CharacterObj>()?.character is { IsLocal: true };
        foreach (var canvas in _canvases)
        {
            canvas.Holder = Object;
            canvas.IsPinned = isOwn;
        }
    }
}
