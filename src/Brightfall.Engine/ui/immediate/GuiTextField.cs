/*
 * Builds a text control once, then reconciles it with the caller's string on each Edit. Between
 * calls the control gathers text and keys; the last agreed text shows which side has changed
 * since.
 */
namespace Brightfall.Engine.UI;

/// <summary>A text field that is kept in step with a variable of its caller.</summary>
internal sealed class GuiTextField : GuiItem
{
    private readonly Queue<Key> keys = new();
    private TextField input = null!;
    private string agreed = "";

    public override void Build()
    {
        AddGround(Skin.Well);
        var window = Owner.AddChild("Window");
        window.Rect.Stretch(new Insets { Left = 8, Right = 8 });
        window.Add<ClipMask>();

        var line = window.AddChild("Line");
        // Reads the window's size, so the window must be stretched first.
        line.Rect.Pin(Anchor.Left, default, window.Rect.Size);
        var style = Skin.Text with { Align = TextAlign.Left, MinSize = 0 };
        var label = Paint(line.Add(new Label { Style = style, Color = Skin.Ink }));

        var caret = line.AddChild("Caret");
        caret.Rect.Pin(Anchor.Left, default, new Vector2(2, Skin.Text.Size * 1.3f));
        Paint(caret.Add(new Box { Fill = Skin.Ink }));
        caret.SetActive(false);

        input = Owner.Add(new TextField { Label = label, Caret = caret, EnterEndsEdit = false });
        input.KeyPressed += keys.Enqueue;
    }

    public override void Enable(bool enabled)
    {
        base.Enable(enabled);
        // Runs on every request, so only this field's own focus may be dropped, not another's.
        if (!enabled && input.HasFocus)
        {
            Keyboard.Focus = null;
        }
    }

    /// <summary>What was typed since the last call wins over what the caller changed.</summary>
    public Key? Edit(ref string text)
    {
        // With "ab" agreed, a field still at "ab" takes the caller's "x"; one typed to "abc"
        // overwrites it.
        agreed = text = input.Text = input.Text == agreed ? text : input.Text;
        // One key a call; further ones wait in order for later calls.
        return keys.TryDequeue(out var key) ? key : null;
    }
}
