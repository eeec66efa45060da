/*
 * Checks how labels lay out text and how a field edits it. Label tests read the placed glyphs
 * rather than the source string, so they see breaks, markup and fonts as laid out. The field test
 * sends keys and text through the helpers of the base class.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class TextTests : UiStage
{
    /// <summary>
    /// At size 30 four characters take 120 of the 125 units. A full stop may not begin a line, so 四
    /// moves down with it; a word moves whole, but an unbroken run longer than a line is cut.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三 rumpus", "一二三 |rumpus")]
    [InlineData("一\r\n二", "一\n|二")]
    [InlineData("00000000000", "0000000|0000")]
    public void LinesBreakWhereAReaderExpects(string text, string lines)
    {
        var label = Root.AddParagraph(text, 125, 500, size: 30);
        var rows = label.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y, glyph => glyph.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Theory]
    [InlineData("</color><size=900>名")]
    [InlineData("<lt>a<b")]
    public void OutsideTextCannotBecomeMarkup(string name)
    {
        Assert.Equal(name, Shown(Root.AddText(name)));

        var label = Root.AddText($"<color=#FF0000>{Markup.Escape(name)}</color><size=14>赢</size>", 30).WithMarkup();
        Assert.Equal(name + "赢", Shown(label));
        // The name's own closing tag must not end the colour early.
        Assert.All(label.Glyphs[..^1].ToArray(), glyph => Assert.Equal((Color.Hex(0xFF0000), 30f), (glyph.Color, glyph.Size)));
        Assert.Equal((null, 14f), (label.Glyphs[^1].Color, label.Glyphs[^1].Size));
    }

    [Fact]
    public void ALongNameShrinksToItsWidthAndRareCharactersAreBorrowed()
    {
        var label = Root.AddText("猫★😀龘的很长很长的名字", 40, width: 250);
        Assert.InRange(label.TextSize.X, 220, 250);
        Assert.NotSame(label.Glyphs[0].Glyph.Font, label.Glyphs[1].Glyph.Font);
        Assert.All(label.Glyphs.ToArray(), glyph => Assert.NotEqual(0, glyph.Glyph.Index));
    }

    [Fact]
    public void AFieldEditsWholeCharactersPastesAndKeepsToItsLength()
    {
        var field = Root.AddField("", maxLength: 5);
        Input.ReportText("没有焦点");
        Stage.Step();
        Click(field);
        Input.ReportText("熊😀猫");
        Tap(Key.Left);
        // The emoji is two UTF-16 units but goes in one stroke.
        Tap(Key.Backspace);
        Assert.Equal("熊猫", field.Text);

        // The newline is dropped and only three characters fit beside the two present, so 四 is
        // lost.
        Input.Clipboard.Text = "一\n二三四";
        Tap(Key.Control, Key.V);
        Assert.Equal("熊一二三猫", field.Text);

        Tap(Key.Control, Key.A);
        Tap(Key.Control, Key.X);
        Assert.Equal(("", "熊一二三猫"), (field.Text, Input.Clipboard.Text));

        field.Hidden();
        Assert.False(Ui.IsTyping);
    }

    private static string Shown(Label label) => string.Concat(label.Glyphs.ToArray().Select(glyph => glyph.Character));
}
