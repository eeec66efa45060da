/*
 * Feeds pointer and key input to widgets frame by frame and checks which of them answers. Each
 * test builds widgets under the canvas of its base class, sends input through that class's
 * helpers, and compares click counts, scroll offsets or the events a recorder noted. Points are
 * screen pixels but widget sizes are canvas units, two to a pixel.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class PointerTests : UiStage
{
    private static readonly Vector2 Middle = new(480, 270);

    [Fact]
    public void OnlyAButtonThatIsShownUncoveredAndUsableTakesAClick()
    {
        var clicks = 0;
        var button = AddButton(Root, () => clicks++);
        Root.AddTitle("一行字挡不住点击");
        Click(button);

        // Released off the button, a press is no click, and a button that is not Interactable
        // ignores one, so the count stays at 1.
        Point(PointerPhase.Press, Middle);
        Point(PointerPhase.Release, Vector2.One);
        button.Interactable = false;
        Click(button);
        Assert.Equal(1, clicks);

        var dimmer = Root.AddDimmer();
        Assert.Contains("Dimmer", Assert.Throws<InvalidOperationException>(() => Click(button)).Message);
        // Behind its siblings the dimmer covers nothing; the button is reachable though still not
        // Interactable.
        dimmer.Object.SiblingIndex = 0;
        Assert.True(Ui.IsReachable(button.Object));
        button.Object.LocalScale = Vector3.Zero;
        Assert.False(Ui.IsReachable(button.Object));
    }

    [Fact]
    public void AKeyIsAFurtherFingerWhileTheMouseDrags()
    {
        var stick = Root.AddGroup("Stick", 200, 200).Add<Recorder>();
        var skill = Root.AddGroup("Skill", 200, 200).At(500, 0).Add<Recorder>().WithKey(Key.J);
        Point(PointerPhase.Press, Middle);
        Input.ReportKey(Key.J, isDown: true);
        // The key and the move are handled in one step, yet the stick keeps the drag and the skill
        // hears only its key.
        Point(PointerPhase.Move, Vector2.One);
        Assert.Equal("enter down", skill.Events);

        Input.ReportKey(Key.J, isDown: false);
        Point(PointerPhase.Release, Vector2.One);
        Assert.Equal("enter down up click exit", skill.Events);
        Assert.Equal("enter down exit begin drag up end", stick.Events);
    }

    [Fact]
    public void KeysAreSilentUnderADialogAndWhileTypingButEnterSubmitsAndEscapeCloses()
    {
        var done = new List<string>();
        AddButton(Root, () => done.Add("attack")).At(0, -300).WithKey(Key.J);
        var dialog = Root.AddDimmer();
        // The dimmer silences J by covering the button. The card spans 0 to 400 and leaves the
        // button at -300 clear, so later only typing can silence it.
        Tap(Key.J);
        dialog.Hidden();

        var card = Root.AddCard(800, 400).At(0, 200);
        var field = card.AddField("");
        card.AddCloseButton(() => done.Add("close"));
        AddButton(card, () => done.Add($"send {field.Text}")).At(0, -130).WithKey(Key.Enter);
        Click(field);
        Input.ReportText("小");
        Tap(Key.J);
        Assert.Empty(done);
        Tap(Key.Escape);
        Assert.Equal(["close"], done);

        Click(field);
        Tap(Key.End);
        Input.ReportText("猫");
        Tap(Key.Enter);
        Tap(Key.J);
        Tap(Key.Escape);
        Assert.Equal(["close", "send 小猫", "attack", "close"], done);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItSpringsBack()
    {
        var clicks = 0;
        var list = Root.AddList(400, 300, spacing: 0);
        var rows = Enumerable.Range(0, 10).Select(_ => AddButton(list.Content.Object, () => clicks++)).ToList();
        list.Coasts = false;
        Stage.Step();
        Assert.False(Ui.IsReachable(rows[3].Object));

        Point(PointerPhase.Press, Middle);
        // A slip of 2 pixels is still a click and scrolls nothing: the offset ends at 120, not
        // 124.
        Point(PointerPhase.Release, Middle + new Vector2(0, 2));
        Point(PointerPhase.Press, Middle);
        Point(PointerPhase.Release, Middle + new Vector2(0, 60));
        Assert.Equal((1, 120f), (clicks, list.Offset));
        Assert.True(Ui.IsReachable(rows[3].Object));

        Point(PointerPhase.Press, Middle);
        Point(PointerPhase.Move, Middle - new Vector2(0, 200));
        // Followed fully, 200 pixels would lead from 120 to -280; past its start the list yields
        // less.
        Assert.InRange(list.Offset, -200, -80);
        Point(PointerPhase.Release, Middle - new Vector2(0, 200));
        Stage.Run(1);
        Assert.Equal(0, list.Offset, 0.2f);
    }

    [Fact]
    public void ARecyclingListKeepsOnlyTheRowsInView()
    {
        var scroller = Root.AddScroller(400, 300);
        var list = scroller.Object.Add(new RecyclingList { Scroller = scroller, RowHeight = 100 });
        var row = new Template("Row", () => UiKit.Item(400, 90).AsButton().Object);
        list.SetItems(1000, _ => row, (shown, index) => shown.Name = $"{index}");
        // 1 is the end: rows 997 to 999 fill the 300 units in view, with 998 in the middle.
        scroller.NormalizedPosition = 1;
        Stage.Step();
        Assert.Equal("998", Ui.HitTest(Middle)?.Name);
        Assert.Equal(3, scroller.Content.Object.Children.Count);

        // Two rows do not fill the view, so it must return to the start, where row 1 spans 100 to
        // 200 around the middle at 150. No step follows, so SetItems itself must refill the rows.
        list.SetItems(2, _ => row, (shown, index) => shown.Name = $"new {index}");
        Assert.Equal("new 1", Ui.HitTest(Middle)?.Name);
    }

    private sealed class Recorder : WidgetComponent, IPressHandler, IDragHandler, IHoverHandler
    {
        private readonly List<string> _events = [];

        public string Events => string.Join(' ', _events);

        public void OnPointerEnter(PointerEvent pointer) => _events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => _events.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => _events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => _events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => _events.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => _events.Add("begin");

        public void OnDrag(PointerEvent pointer) => _events.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => _events.Add("end");
    }
}
