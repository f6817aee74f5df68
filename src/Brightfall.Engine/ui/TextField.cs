using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brightfall.Engine.UI;

/// <summary>
/// One line of text that the player can edit. A press gives it the keyboard; Enter, Escape or a press elsewhere ends
/// that.
/// </summary>
public sealed class TextField : Control, IKeyboardFocus
{
    private const int MaxLength = 200;

    private const float BlinkSeconds = 1.06f;

    private string text = "";
    private int caretIndex;
    private float caretMovedAt;
    private float scroll;
    private bool editing;
    private int focusedInFrame;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>A key went down while the field had the keyboard. Repeats are left out.</summary>
    public event Action<Key>? KeyPressed;

    /// <summary>Shows the text. It is pinned to the left of its parent, and slides there to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, pinned to its left edge.</summary>
    public SceneObject? Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool EnterEndsEdit { get; init; } = true;

    /// <summary>Changing it in code tells the listeners too, and puts the caret at the end.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value != text)
            {
                Replace(0, text.Length, value);
            }
        }
    }

    public bool HasFocus => Keyboard.Focus == this;

    public void TakeFocus() =>
        (Keyboard.Focus, editing, caretMovedAt, focusedInFrame) = (this, true, Clock.RealTime, Clock.Frame);

    public void OnText(string typed)
    {
        typed = typed.ReplaceLineEndings(" ");
        if (text.Length + typed.Length <= MaxLength)
        {
            Replace(caretIndex, caretIndex, typed);
        }
    }

    public void OnKey(Key key, bool isRepeat)
    {
        var stops = CaretStops();
        int before = stops.LastOrDefault(stop => stop < caretIndex);
        int after = stops.FirstOrDefault(stop => stop > caretIndex, text.Length);
        switch (key)
        {
            case Key.Backspace when caretIndex > 0: Replace(before, caretIndex, ""); break;
            case Key.Delete when caretIndex < text.Length: Replace(caretIndex, after, ""); break;
            case Key.Left: MoveCaret(before); break;
            case Key.Right: MoveCaret(after); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.Enter when !EnterEndsEdit: break;
            case Key.Enter or Key.Escape: EndEdit(); break;
        }

        if (!isRepeat)
        {
            KeyPressed?.Invoke(key);
        }
    }

    protected internal override void OnPress(PointerEvent pointer)
    {
        TakeFocus();
        float x = Label.Owner.ToLocal(pointer.Position.WithZ()).X;
        MoveCaret(CaretStops().MinBy(stop => MathF.Abs(WidthUpTo(stop) - x)));
    }

    protected override void OnEnable() => MoveCaret(text.Length);

    protected override void OnLateUpdate()
    {
        // A tap shorter than a frame, on a button that hands the field the focus, is no press elsewhere.
        bool pressedElsewhere = Pointer.WasPressed && focusedInFrame != Clock.Frame && !Owner.Rect.Contains(Pointer.Position);
        if (!HasFocus || pressedElsewhere)
        {
            EndEdit();
        }

        Caret?.SetActive(editing && (Clock.RealTime - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2);
    }

    protected override void OnDisable() => EndEdit();

    private void EndEdit()
    {
        if (HasFocus)
        {
            Keyboard.Focus = null;
        }

        if (editing)
        {
            editing = false;
            EditEnded?.Invoke(text);
        }
    }

    private void Replace(int start, int end, string insert)
    {
        text = text[..start] + insert + text[end..];
        MoveCaret(start + insert.Length);
        Changed?.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        (caretIndex, caretMovedAt) = (index, Clock.RealTime);
        Label.Text = text;
        Placeholder?.SetActive(text.Length == 0);

        var line = Label.Owner.Rect;
        float window = MathF.Max(0, (Label.Owner.Parent?.Rect.Width ?? 0) - (Caret?.Rect.Width ?? 0));
        float width = WidthUpTo(text.Length);
        float x = WidthUpTo(index);
        scroll = Math.Clamp(Math.Clamp(scroll, x - window, x), 0, MathF.Max(0, width - window));
        line.Width = width + Label.Style.Size;
        line.AnchoredPosition = line.AnchoredPosition with { X = -scroll };
        Caret?.Rect.AnchoredPosition = Caret.Rect.AnchoredPosition with { X = x };
    }

    // The caret never stands between a letter and its accent, or inside a surrogate pair.
    private int[] CaretStops() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    // Measured with a mark behind it, so that trailing spaces count.
    private float WidthUpTo(int index) => Label.Measure(text[..index] + "|").X - Label.Measure("|").X;
}
