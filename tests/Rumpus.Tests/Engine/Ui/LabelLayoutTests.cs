/*
 * Lays out small crowds of labels and checks where each one ends up. Place fills a list with one
 * shift and opacity for each box, in the order of the input, and the layout keeps the labels it
 * shows in Drawn. Coordinates grow upward and a smaller depth is nearer. Most tests use
 * hand-placed boxes, so that the expected edge is a sum of position, size and the layout's gap.
 */
namespace Rumpus.Tests;

public sealed class LabelLayoutTests
{
    /// <summary>
    /// The holder is what groups labels: boxes with the same one belong to the same animal and rise
    /// together.
    /// </summary>
    private static readonly object Ann = "ann", Bo = "bo", Cy = "cy", Di = "di";

    /// <summary>
    /// Each crowd overlaps heavily at the start, so leaving the boxes where they are would fail the
    /// cover check.
    /// </summary>
    public static TheoryData<string, LabelBox[]> Crowds => new()
    {
        {
            "two names on one spot",
            [Box(Ann, 100, 100, 60, 20, depth: 10), Box(Bo, 100, 100, 60, 20, depth: 12)]
        },
        {
            "the player's own behind a stranger's",
            [Box(Bo, 100, 100, 60, 20, depth: 8), Box(Ann, 105, 105, 60, 20, depth: 12, pinned: true)]
        },
        {
            "a name with its fuse and pop, under three others",
            [
                Box(Ann, 100, 130, 60, 20, depth: 10), Box(Ann, 105, 100, 40, 30, depth: 10), Box(Ann, 120, 105, 20, 20, depth: 10, beside: true),
                Box(Bo, 110, 120, 60, 20, depth: 11), Box(Cy, 90, 110, 60, 20, depth: 12), Box(Di, 100, 100, 60, 20, depth: 13),
            ]
        },
        {
            "a tuft's count among names, with no holder",
            [Box(null, 100, 100, 80, 40, depth: 15), Box(Ann, 110, 110, 60, 20, depth: 9), Box(Bo, 90, 95, 60, 20, depth: 10)]
        },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void NoLabelIsDrawnOverAnotherAndThePinnedOnesStayPut(string crowd, LabelBox[] boxes)
    {
        var (layout, places) = (new LabelLayout(), new List<LabelPlace>());
        layout.Place(boxes, places);

        var drawn = layout.Drawn;
        Assert.Equal((0f, 0f), LabelLayout.WorstCover(drawn));
        // Places are matched to boxes by index. A pinned box must come out unchanged by its place,
        // even when it is the farther one.
        Assert.All(boxes.Index().Where(box => box.Item.IsPinned), box => Assert.Equal(box.Item, box.Item.Moved(places[box.Index])));
        // Hidden labels and those that go beside a name are left out; the rest may rise or step
        // aside but not sink.
        Assert.All(boxes.Index().Where(box => places[box.Index].Opacity > 0 && !box.Item.GoesBeside), box =>
            Assert.True(places[box.Index].Shift.Y >= 0, $"{crowd}: a label went down"));
    }

    [Fact]
    public void TheNearerKeepsItsPlaceAndTheFartherRisesOverIt()
    {
        var (layout, places) = (new LabelLayout(), new List<LabelPlace>());
        // The farther box is listed first, so depth and not input order must decide who keeps the
        // place.
        layout.Place([Box(Bo, 100, 100, 60, 20, depth: 20), Box(Ann, 110, 105, 60, 20, depth: 10)], places);

        Assert.Equal(new Vector2(110, 105), places[1].Apply(new Vector2(110, 105)));
        // The near label reaches from 105 to 125, so the far one has its lower edge one gap above
        // 125.
        Assert.Equal(125 + LabelLayout.Gap, places[0].Apply(new Vector2(100, 100)).Y, 3);
    }

    [Fact]
    public void AHoldersLabelsRiseTogether()
    {
        var (layout, places) = (new LabelLayout(), new List<LabelPlace>());
        layout.Place([Box(Ann, 100, 100, 60, 20, depth: 5), Box(Bo, 100, 90, 60, 20, depth: 9), Box(Bo, 100, 115, 60, 20, depth: 9)], places);

        Assert.Equal(places[1].Shift, places[2].Shift);
        // The two labels started 115 - 90 = 25 apart and must still be so, or a holder's stack
        // would come apart.
        Assert.Equal(25, places[2].Apply(new Vector2(100, 115)).Y - places[1].Apply(new Vector2(100, 90)).Y, 3);
    }

    [Fact]
    public void WhereNoStackFitsTheFartherLabelIsNotShown()
    {
        // A wall of near labels, far taller than a short stack of the last one.
        var wall = Enumerable.Range(0, 8).Select(row => Box($"near {row}", 0, row * 25, 400, 22, depth: 5)).ToList();
        var (layout, places) = (new LabelLayout(), new List<LabelPlace>());
        layout.Place([.. wall, Box(Ann, 150, 0, 60, 20, depth: 30)], places);

        // A label without a place gets opacity 0 and is missing from Drawn, while the whole wall
        // is still shown.
        Assert.Equal(0, places[^1].Opacity);
        Assert.Equal(wall.Count, layout.Drawn.Count);
    }

    [Fact]
    public void APopGoesBesideItsNameRatherThanOverIt()
    {
        var (layout, places) = (new LabelLayout(), new List<LabelPlace>());
        layout.Place([Box(Ann, 100, 100, 80, 20, depth: 10), Box(Ann, 150, 95, 20, 20, depth: 10, beside: true)], places);

        // The name ends at x = 180, and the pop starts one gap to the right of that without
        // changing its height.
        Assert.Equal(180 + LabelLayout.Gap, places[1].Apply(new Vector2(150, 95)).X, 3);
        Assert.Equal(0, places[1].Shift.Y);
    }

    [Fact]
    public void AMovedLabelStaysNearerItsOwnHolderThanAnyOther()
    {
        // The player's name sits on the stranger's fuse; rising over it would put the fuse under a third animal, so it steps aside.
        LabelBox[] boxes =
        [
            Box(Ann, 100, 100, 60, 20, depth: 10, pinned: true, home: new(130, 110)),
            Box(Bo, 110, 102, 50, 20, depth: 11, home: new(135, 112)),
            Box(Cy, 400, 140, 60, 20, depth: 12, home: new(135, 140)),
        ];
        var (layout, places) = (new LabelLayout(), new List<LabelPlace>());
        layout.Place(boxes, places);

        Assert.Equal(1, places[1].Opacity);
        Assert.Equal(0, places[1].Shift.Y);
        Assert.True(places[1].Shift.X > 0, "the fuse did not step aside");
        // Homes come from the layout itself, so a label is judged against the holders of the same
        // crowd.
        Assert.All(layout.Drawn, label => Assert.False(LabelLayout.IsAstray(label, layout.Homes), $"{label.Holder}'s label reads as another's"));
        Assert.Equal((0f, 0f), LabelLayout.WorstCover(layout.Drawn));
    }

    [Fact]
    public void NoLabelIsDrawnUnderAScreenPanel()
    {
        // The panel covers x from 0 to 300 and y from 90 to 150. Ann and Bo start under it, and Cy
        // stands clear at 400.
        var panel = new Rect(0, 90, 300, 60);
        LabelBox[] boxes = [Box(Ann, 100, 100, 60, 20, depth: 10, pinned: true), Box(Bo, 200, 95, 60, 20, depth: 12), Box(Cy, 400, 100, 60, 20, depth: 9)];
        var (layout, places) = (new LabelLayout(), new List<LabelPlace>());
        layout.Place(boxes, places, [panel]);

        // Pinned means that it may not move, so under a panel it can only be hidden.
        Assert.Equal(0, places[0].Opacity);
        Assert.Equal(boxes[2], boxes[2].Moved(places[2]));
        // Touching the panel's edge is allowed; an overlap needs both width and height.
        Assert.All(layout.Drawn, label => Assert.False(label.Ink.Intersect(panel) is { Width: > 0, Height: > 0 }, $"{label.Holder} shows through the panel"));
    }

    /// <summary>
    /// With an overlap of 50 the first icon covers the text from 50 to 100, half of it. A second
    /// one from 60 lies within that part, so the share stays 0.5 and does not become 0.9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 0, 0.5f)]
    [InlineData(100, 0, 1)]
    [InlineData(50, 10, 0.5f)]
    public void CoverIsTheShareOfTextUnderOthersInkCountedOnce(float overlap, float secondShift, float share)
    {
        // Two icons over the same part of one text must not count twice.
        var text = Box(Ann, 0, 0, 100, 10, depth: 1);
        LabelBox[] boxes = [text, Icon(Bo, 100 - overlap, depth: 2), Icon(Cy, 100 - overlap + secondShift, depth: 3)];

        Assert.Equal(share, LabelLayout.WorstCover(boxes).Any, 3);
    }

    /// <summary>
    /// An icon has ink 100 wide but an empty text area, so it can cover others without having any
    /// text to be covered.
    /// </summary>
    private static LabelBox Icon(object holder, float x, float depth) =>
        new(holder, new Rect(x, 0, 0, 0), new Rect(x, 0, 100, 10), depth);

    /// <summary>
    /// Text and ink share one rectangle here, so any overlap of two such boxes counts as covered
    /// text.
    /// </summary>
    private static LabelBox Box(
        object? holder, float x, float y, float width, float height, float depth, bool pinned = false, bool beside = false, Vector2? home = null)
    {
        var rect = new Rect(x, y, width, height);
        return new LabelBox(holder, rect, rect, depth, pinned, beside, home);
    }
}
