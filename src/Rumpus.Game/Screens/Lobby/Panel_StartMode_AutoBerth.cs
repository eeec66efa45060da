/*
 * Lets the player drag or click between two pages, each tied to a game mode. Drag end and both
 * arrow buttons go through TurnTo, which stores the target and selects the mode; OnFrame then
 * eases the scroller there. Until the first turn the target is 0 and no mode has been written.
 */
namespace Rumpus.Rules;

/// <summary>Snaps the chooser's scroller to a page, and selects that page's mode.</summary>
public sealed class Panel_StartMode_AutoBerth : Component, IDragHandler
{
    private const float SnapSharePerSecond = 3;

    private readonly float[] posArr = [0, 1];
    private Scroller chooseMode = null!;
    private bool isDrag;
    private float targetPos;

    public required SceneObject btn_last { get; init; }

    public required SceneObject btn_next { get; init; }

    public required SceneObject btn_start { get; init; }

    public required SceneObject btn_more { get; init; }

    public required SceneObject BBG { get; init; }

    public int pageIndex { get; private set; }

    public void OnBeginDrag(PointerEvent pointer) => isDrag = true;

    /// <summary>
    /// The midpoint is 0.5, so 0.6 turns to page 1, while exactly 0.5 goes to page 0.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => TurnTo(chooseMode.NormalizedPosition > (posArr[0] + posArr[1]) / 2 ? 1 : 0);

    public void onClick_btn_last() => TurnTo(0);

    public void onClick_btn_next() => TurnTo(1);

    public void onClick_btn_More() => BBG.Active = true;

    protected override void OnCreate() => chooseMode = Object.Require<Scroller>();

    protected override void OnFrame()
    {
        if (!isDrag)
        {
            // Covers a share of the remaining distance, so it slows on approach: a 0.02 s frame
            // moves 6% of it.
            chooseMode.NormalizedPosition = float.Lerp(chooseMode.NormalizedPosition, targetPos, Clock.Delta * SnapSharePerSecond);
        }
    }

    /// <summary>
    /// Clearing isDrag lets OnFrame move again; page must index posArr.
    /// </summary>
    private void TurnTo(int page)
    {
        (isDrag, pageIndex, targetPos) = (false, page, posArr[page]);
        var isBomb = page == 0;
        GameManager.Instance.CurSelected_GameMode = isBomb ? RoomTypes.Bomb : RoomTypes.HideAndSeek;
        btn_next.Active = btn_start.Active = isBomb;
        btn_last.Active = btn_more.Active = !isBomb;
    }
}
