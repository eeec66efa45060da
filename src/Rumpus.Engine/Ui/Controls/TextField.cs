/*
 * Keeps an edited line as a list of runes and shows it through a label. HandleKeys turns input
 * into edits; these and the Text setter end in Publish, which rebuilds the string, the label and
 * the placeholder and raises Changed. OnPresent then places the caret from the label's glyphs.
 * Focus is held by the runtime's Ui, not here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Rumpus.Engine;

/// <summary>One line of editable text, with a caret, select-all, copy, cut and paste.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;

    /// <summary>
    /// Runes rather than chars, so a character that takes two chars in a string is still one caret
    /// step and one erase.
    /// </summary>
    private readonly List<Rune> _characters = [];
    private string _text = "";
    private int _caret;
    private bool _isAllSelected;
    private float _lastKeyTime;

    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Left-aligned and stretched over a masking parent, in which it slides to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored and pivoted on the left. It widens over the text when all is selected.</summary>
    public Widget? Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>The most characters that a player can enter.</summary>
    /// <summary>The field that Tab leads to.</summary>
    public TextField? Next { get; set; }

    /// <summary>
    /// Counted in runes and applied in Insert; text set by code is not cut.
    /// </summary>
    public int MaxLength { get; set; } = 64;

    public bool IsSecret { get; set; }

    public bool HasFocus => Object.Runtime.Ui.Focus == this;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            _characters.Clear();
            _characters.AddRange((value ?? "").EnumerateRunes());
            (_caret, _isAllSelected) = (_characters.Count, false);
            Publish();
        }
    }

    public void Focus() => Object.Runtime.Ui.Focus = this;

    internal void HandleKeys(InputState input)
    {
        if (!Interactable)
        {
            Blur();
            return;
        }

        var caretBefore = _caret;
        // The release counts too, so a shortcut still works when Control comes up in the same
        // frame as the letter goes down.
        if (input.IsHeld(Key.Control) || input.WasReleased(Key.Control))
        {
            HandleShortcuts(input);
        }

        Insert(input.TypedText);
        if (input.WasPressedOrRepeated(Key.Backspace))
        {
            Erase(_caret - 1);
        }

        if (input.WasPressedOrRepeated(Key.Delete))
        {
            Erase(_caret);
        }

        MoveCaret(input);
        // A caret move restarts the blink, so the caret stays lit while it travels.
        _lastKeyTime = _caret == caretBefore ? _lastKeyTime : Clock.Time;
        if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape))
        {
            // Comes before Next and Submitted, so that focus given by either is not taken away
            // again.
            Blur();
        }

        if (input.WasPressed(Key.Tab))
        {
            Next?.Focus();
        }

        if (input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(_text);
        }
    }

    protected override void OnClick(PointerEvent pointer)
    {
        var x = Label.Widget.ScreenToLocal(pointer.Position).X - Label.Widget.Rect.Min.X;
        (_caret, _isAllSelected, _lastKeyTime) = (0, false, Clock.Time);
        foreach (var glyph in Label.Glyphs)
        {
            // Passes each glyph whose middle is left of the click: with two glyphs 10 wide, a
            // click at 12 gives caret 1, at 16 caret 2.
            _caret += glyph.Pen.X + glyph.Advance / 2 < x ? 1 : 0;
        }
    }

    protected override void OnPresent()
    {
        var glyphs = Label.Glyphs[..Math.Min(_caret, Label.Glyphs.Length)];
        var x = glyphs.IsEmpty || !HasFocus ? 0 : glyphs[^1].Pen.X + glyphs[^1].Advance;
        // With a width of 100 and the caret at 150 the label slides to -53, which puts the caret
        // at 97; at 40 it stays at 0.
        Label.Widget.AnchoredPosition = new Vector2(Math.Min(0, Label.Widget.Size.X - CaretWidth - x), 0);
        if (Caret is not null)
        {
            var isLit = (Clock.Time - _lastKeyTime) % BlinkSeconds < BlinkSeconds / 2;
            Caret.Opacity = !HasFocus ? 0 : _isAllSelected ? 0.3f : isLit ? 1 : 0;
            Caret.AnchoredPosition = new Vector2(_isAllSelected ? 0 : x, 0);
            Caret.Size = Caret.Size with { X = _isAllSelected ? Label.TextSize.X : CaretWidth };
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private void Blur()
    {
        _isAllSelected = false;
        // Another control's focus must survive when this field is disabled.
        if (HasFocus)
        {
            Object.Runtime.Ui.Focus = null;
        }
    }

    private void HandleShortcuts(InputState input)
    {
        _isAllSelected |= input.WasPressed(Key.A) && _characters.Count > 0;
        if ((input.WasPressed(Key.C) || input.WasPressed(Key.X)) && _isAllSelected && !IsSecret)
        {
            input.Clipboard.Text = _text;
            // Copying sets the same text again, which ends the selection and moves the caret to
            // the end without raising Changed.
            Text = input.WasPressed(Key.X) ? "" : _text;
        }

        if (input.WasPressedOrRepeated(Key.V))
        {
            Insert(input.Clipboard.Text);
        }
    }

    private void MoveCaret(InputState input)
    {
        int? to = input.WasPressedOrRepeated(Key.Left) ? _caret - 1
            : input.WasPressedOrRepeated(Key.Right) ? _caret + 1
            : input.WasPressed(Key.Home) ? 0
            : input.WasPressed(Key.End) ? _characters.Count
            : null;
        if (to is { } place)
        {
            (_caret, _isAllSelected) = (Math.Clamp(place, 0, _characters.Count), false);
        }
    }

    private void Insert(string text)
    {
        // Runs in frames without typing too, where going on would delete a selection.
        if (text.Length == 0)
        {
            return;
        }

        DropSelection();
        foreach (var character in text.EnumerateRunes())
        {
            // Drops line breaks and tabs from a paste, and whatever exceeds the limit: at 62 of
            // 64, five runes add two.
            if (!Rune.IsControl(character) && _characters.Count < MaxLength)
            {
                _characters.Insert(_caret++, character);
            }
        }

        Publish();
    }

    private void Erase(int index)
    {
        DropSelection();
        // Fails for Backspace at the start, Delete at the end, and after a dropped selection,
        // which has already emptied the list.
        if (index >= 0 && index < _characters.Count)
        {
            _characters.RemoveAt(index);
            _caret = index;
        }

        Publish();
    }

    private void DropSelection()
    {
        if (_isAllSelected)
        {
            _characters.Clear();
            (_caret, _isAllSelected) = (0, false);
        }
    }

    private void Publish()
    {
        var before = _text;
        _text = string.Concat(_characters);
        Label.Text = IsSecret ? new string('●', _characters.Count) : _text;
        Placeholder?.Active = _text.Length == 0;
        // _text is already new here, so a handler can read or set Text; an edit that changed
        // nothing stays silent.
        if (_text != before)
        {
            Changed?.Invoke(_text);
        }
    }
}
