/*
 * Turns a text into a flat list of code points, each with the size, weight and colour in force at
 * its place. Parse cuts one tag or one rune at a time off the front and asks Open what an opening
 * tag changes. The looks to return to wait on a stack that lives only for the call.
 */
using System.Globalization;
using System.Text;

namespace Brightfall.Engine.Graphics;

/// <summary>One character with the look that the tags around it gave it.</summary>
internal readonly record struct StyledChar(int CodePoint, float Size, bool Bold, Color? Color);

/// <summary>Reads the tags of a text. Anything in angle brackets that is no known tag stays text.</summary>
internal static class TextMarkup
{
    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<StyledChar> into)
    {
        var look = new StyledChar(0, style.Size, style.Bold, null);
        Stack<StyledChar>? outer = null;
        while (!text.IsEmpty)
        {
            int end = style.Markup && text[0] == '<' ? text.IndexOf('>') : -1;
            // A closing tag restores the look from before the latest opening tag, whatever the
            // names; with none open it is swallowed.
            if (end > 0 && text[1..end] is "/b" or "/color" or "/size")
            {
                look = outer is { Count: > 0 } ? outer.Pop() : look;
            }
            else if (end > 0 && Open(text[1..end], look) is { } inner)
            {
                (outer ??= []).Push(look);
                look = inner;
            }
            else
            {
                // Of an unknown tag only the first bracket is taken here; the rest is read on as
                // text.
                Rune.DecodeFromUtf16(text, out var rune, out int length);
                end = length - 1;
                if (rune.Value != '\r')
                {
                    into.Add(look with { CodePoint = rune.Value == '\t' ? ' ' : rune.Value });
                }
            }

            text = text[(end + 1)..];
        }
    }

    private static StyledChar? Open(ReadOnlySpan<char> tag, StyledChar look)
    {
        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        // An unreadable colour keeps the current one and the tag still counts, while a size
        // outside the range makes the tag plain text.
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "b" => look with { Bold = true },
            "color" => look with { Color = Color.Parse(value) ?? look.Color },
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size is > 0 and < 1000
                => look with { Size = size },
            _ => null,
        };
    }
}
