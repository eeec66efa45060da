/*
 * Checks where widgets end up when the window, their parents or their siblings change, and that an
 * idle interface allocates no memory. Expected values mix canvas units, as in Size and
 * AnchoredPosition, with screen pixels, as in ScreenRect and ScreenCentre. The canvas starts at
 * two units to a pixel.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class WidgetTests : UiStage
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, so 1920 by 1080 units fit in
    /// each case: 800 by 600 gives 0.417 and thus 1440 units up.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    [InlineData(3840, 2160, 1920, 1080)]
    public void AnchorsFollowTheWindowAndNothingIsCutOff(int width, int height, float unitsAcross, float unitsUp)
    {
        var corner = Root.AddGroup("Panel").AddGroup("Corner", 100, 100).At(Anchor.TopRight, -50, -50);
        Stage.Runtime.Graphics.ScreenSize = new Vector2(width, height);
        Stage.Step();

        AssertNear(new Vector2(unitsAcross, unitsUp), Root.Widget.Size);
        AssertNear(new Vector2(width, height), corner.Widget.ScreenRect.Max);
        AssertNear(new Vector2(-50, -50), corner.Widget.AnchoredPosition);
    }

    [Fact]
    public void TheRectangleAgreesWithTheTransformThroughTweensAndNewParents()
    {
        var (small, large) = (Root.AddGroup("Small", 200, 200), Root.AddGroup("Large", 800, 400).At(300, 0));
        var widget = small.AddGroup("Widget", 40, 40).At(Anchor.Left, 0, 0);
        widget.TweenLocalPosition(new Vector3(-70, 20, 0), 0.1f);
        Stage.Run(0.2f);
        AssertNear(new Vector2(30, 20), widget.Widget.AnchoredPosition);

        widget.SetParent(large);
        AssertNear(new Vector2(480 - 35, 270 + 10), widget.Widget.ScreenCentre);
        // Both left edges lie at -100 on the canvas, small's at -200 / 2 and large's at 300 - 400,
        // so the offset from the anchor stays 30.
        AssertNear(new Vector2(30, 20), widget.Widget.AnchoredPosition);

        widget.SetParent(small, keepWorldPlacement: false);
        // The anchored offset is kept: the left edge moves to -200, and -200 + 30 is -170.
        small.Sized(400, 200);
        AssertNear(new Vector2(-170, 20), widget.LocalPosition.AsVector2());
    }

    [Fact]
    public void LayoutsSkipHiddenChildrenAndSizeTheirContent()
    {
        var list = Root.AddList(300, 100, spacing: 10).Content;
        var grid = list.Object.AddGroup("Grid", 300, 0);
        grid.Add(new GridLayout { Columns = 2, CellSize = new Vector2(50, 40), Spacing = new Vector2(10, 10), FitsContent = true });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddGroup("Cell", 20, 20)).ToList();
        cells[1].Hidden();
        var last = list.Object.AddGroup("Last", 100, 30);
        Stage.Step();

        // The third cell takes the hidden one's place. Two rows of 40 with a gap of 10 make the
        // grid 90 high; with 10 above, 10 between, 30 for the last and 10 below, the content is
        // 150.
        Assert.Equal([new(-30, 25, 0), new(30, 25, 0), new(-30, -25, 0)],
            cells.Where(cell => cell.Active).Select(cell => cell.LocalPosition));
        Assert.Equal(150, list.Size.Y);
        Assert.Equal(new Vector3(0, -125, 0), last.LocalPosition);
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        var card = Root.AddCard(900, 700, "标题");
        card.AddBubble("你好", 300);
        card.AddList(400, 200).At(0, -200).Content.Object.AddToggle("开");
        card.AddField("名字").At(0, 200).Focus();
        Click(AddButton(card, () => { }).WithKey(Key.J));
        // Lets first-use allocations and the click settle before the measured second.
        Stage.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) => Near.Equal(new Vector3(expected, 0), new Vector3(actual, 0), 0.01f);
}
