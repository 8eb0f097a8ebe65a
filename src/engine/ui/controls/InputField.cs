/*
 * Edits a string held apart from the label that shows it. Each frame first decides whether the
 * focus ends, then applies the keys through Edit, then copies the text and caret to the visible
 * nodes. Typing, pasting, deleting and setting Text all go through Replace, which filters, limits,
 * moves the caret and raises Changed.
 */
using System.Globalization;

namespace Quorrel.Engine;

/// <summary>One line of typed text. A click focuses it; Enter, Escape or a press elsewhere ends the editing.</summary>
public sealed class InputField : UiControl, IClickListener
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.05f;

    [Copied] private string text = "";
    /// <summary>
    /// Counts chars, not whole characters, so steps must go through Previous and Next to avoid
    /// splitting a surrogate pair or a combined accent.
    /// </summary>
    private int caretIndex;
    private float lastEditAt;
    private float nextRepeatAt;

    public InputField() => PressedScale = 1;

    /// <summary>Its style should have no tags and no wrapping.</summary>
    public required Label Label { get; set; }

    /// <summary>Active while there is no text.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A thin child of the label.</summary>
    public UiImage? Caret { get; set; }

    /// <summary>In whole characters; 0 for no limit.</summary>
    public int MaxLength { get; set; }
    public bool DigitsOnly { get; set; }
    public bool IsFocused { get; private set; }

    public Callbacks<string> Changed { get; } = [];
    public Callbacks<string> Submitted { get; } = [];

    /// <summary>Raised whenever the focus is lost.</summary>
    public Callbacks<string> EditEnded { get; } = [];

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    /// <summary>
    /// Gives 0 when nothing starts before the caret, so Backspace at the start changes nothing.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
    private int Next => caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);

    public void Focus() => (IsFocused, caretIndex, lastEditAt) = (true, text.Length, GameTime.RealNow);

    public void Blur()
    {
        if (!IsFocused)
            return;
        // Cleared before the callbacks run, so a Blur from inside one returns at once and
        // EditEnded is not raised twice.
        IsFocused = false;
        EditEnded.Invoke(text);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!AcceptsInput)
            return;
        Focus();
        var x = Label.Rect.ScreenToLocal(pointer.Position).X;
        // The appended length lets a click land after the last character, and gives MinBy an
        // element when the text is empty.
        caretIndex = StringInfo.ParseCombiningCharacters(text).Append(text.Length)
            .MinBy(index => MathF.Abs(Label.CaretX(index) - x));
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Escape only ends the editing: the back key must not close the field's popup as well.
        var isEscaped = IsFocused && Input.WasPressed(Key.Escape);
        if (isEscaped)
            Input.Take(Key.Escape);
        if (!AcceptsInput || isEscaped || (Input.PointerPressed && !Rect.ContainsScreenPoint(Input.Pointer)))
            Blur();
        if (IsFocused)
            Edit();

        // Set before CaretX is read below, so that the caret is measured on the text just edited.
        Label.Text = text;
        Placeholder?.Active = text.Length == 0;
        // Lit for the first 0.6 of each second since the caret last moved: shown at 2.3 seconds,
        // hidden at 2.7.
        Caret?.Enabled = IsFocused && (GameTime.RealNow - lastEditAt) % 1 < 0.6f;
        if (IsFocused)
            Caret?.Node.LocalX = Label.CaretX(caretIndex);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    private void Edit()
    {
        var before = caretIndex;
        var typed = Input.IsHeld(Key.Control) && Input.WasPressed(Key.V) ? Device.Clipboard : Input.Text;
        if (typed.Length > 0)
            Replace(caretIndex, caretIndex, typed);
        if (Repeats(Key.Backspace))
            Replace(Previous, caretIndex, "");
        if (Repeats(Key.Delete))
            Replace(caretIndex, Next, "");
        if (Repeats(Key.Left))
            caretIndex = Previous;
        if (Repeats(Key.Right))
            caretIndex = Next;
        if (Input.WasPressed(Key.Home) || Input.WasPressed(Key.End))
            caretIndex = Input.WasPressed(Key.Home) ? 0 : text.Length;
        if (caretIndex != before)
            lastEditAt = GameTime.RealNow;
        if (Input.WasPressed(Key.Enter))
        {
            // Submitted comes before the EditEnded that Blur raises.
            Submitted.Invoke(text);
            Blur();
        }
    }

    private bool Repeats(Key key)
    {
        if (!Input.WasPressed(key) && !(Input.IsHeld(key) && GameTime.RealNow >= nextRepeatAt))
            return false;
        // A key pressed at 10.0 acts then, again from 10.4, and then about every 0.05 seconds
        // while held. The keys share this time, so pressing another delays the repeat of one
        // already held.
        nextRepeatAt = GameTime.RealNow + (Input.WasPressed(key) ? RepeatDelay : RepeatInterval);
        return true;
    }

    private void Replace(int start, int end, string with)
    {
        var (before, kept) = (text, text.Remove(start, end - start));
        var added = new StringInfo(string.Concat(with.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c))));
        // Room is counted after the replaced part is gone. With a limit of 5, pasting "xyz" at the
        // end of "abcd" leaves room for 1 and gives "abcdx". Text already over the limit gives 0,
        // not a negative length.
        var room = MaxLength > 0 ? Math.Max(0, MaxLength - new StringInfo(kept).LengthInTextElements) : int.MaxValue;
        var fitting = added.LengthInTextElements > room ? added.SubstringByTextElements(0, room) : added.String;
        (text, caretIndex) = (kept.Insert(start, fitting), start + fitting.Length);
        if (text != before)
            Changed.Invoke(text);
    }
}
