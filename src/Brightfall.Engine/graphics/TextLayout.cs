/*
 * Turns marked-up text into lines that fit a box, and those into glyph blobs. Set parses the text
 * into chars, breaks lines at ever smaller scales until they fit, and cuts what still does not.
 * Draw builds the blobs when there are none and reuses them until Set gets something different.
 * Lines are ranges of indices into chars, and blobs are built with the scale that Set settled on,
 * so chars, lines and shrink must stay in step.
 */
using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>A text broken into lines and turned into glyphs, kept until the text, its style or its box changes.</summary>
public sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.25f;

    // Puts capitals and digits in the middle of their line.
    private const float Baseline = 0.975f;

    private static readonly SKTextBlobBuilder Builder = new();
    /// <summary>
    /// Advances are stored for a font size of 1, so one entry serves every size.
    /// </summary>
    private static readonly Dictionary<(int CodePoint, bool Bold), (ushort Id, float Advance)> Glyphs = [];

    private readonly List<StyledChar> chars = [];
    private readonly List<Line> lines = [];
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private (string Text, TextStyle Style, Vector2 Box)? laidOut;
    private float shrink;

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The text did not fit, and ends in an ellipsis.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Lays a text out in a box. A side of 0 sets no limit.</summary>
    public void Set(string text, TextStyle style, Vector2 box)
    {
        if (laidOut == (text, style, box))
        {
            return;
        }

        // Frees only the blobs of the former layout; Draw builds new ones when it finds none.
        Dispose();
        laidOut = (text, style, box);
        chars.Clear();
        TextMarkup.Parse(text, style, chars);
        var limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        // A MinSize of 30 on a Size of 40 gives 0.75, the lowest scale tried. Without a MinSize
        // the first try, at full size, is also the last.
        float smallest = style.MinSize > 0 ? MathF.Min(1, style.MinSize / style.Size) : 1;
        for (shrink = 1; ; shrink = MathF.Max(smallest, shrink - 0.04f))
        {
            BreakLines(style.Wrap ? limit.X : float.MaxValue, style.Size);
            // Half a unit of slack absorbs rounding. A single line never counts as too tall, since
            // there is no other line to drop.
            IsCut = Size.X > limit.X + 0.5f || (lines.Count > 1 && Size.Y > limit.Y + 0.5f);
            if (!IsCut || shrink <= smallest)
            {
                break;
            }
        }

        if (IsCut)
        {
            Cut(limit);
        }
    }

    /// <summary>Draws the text into the area that it was laid out for.</summary>
    public void Draw(Painter painter, Bounds area, VerticalAlign vertical, Color color)
    {
        var align = laidOut?.Style.Align ?? default;
        if (runs.Count == 0)
        {
            BuildRuns(align);
        }

        var origin = new Vector2(
            area.Min.X + area.Width * (int)align / 2, area.Max.Y - (area.Height - Size.Y) * (int)vertical / 2);
        foreach (var (blob, own) in runs)
        {
            // A tagged stretch keeps its own colour but follows the alpha of the whole text, so
            // both fade together.
            painter.DrawGlyphs(blob, origin, own is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color);
        }
    }

    public void Dispose()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
    }

    private static (ushort Id, float Advance) GlyphOf(StyledChar c)
    {
        if (!Glyphs.TryGetValue((c.CodePoint, c.Bold), out var glyph))
        {
            const float MeasuringSize = 100;
            var font = Fonts.Get(c.Bold, MeasuringSize);
            ushort id = font.GetGlyph(c.CodePoint);
            Glyphs[(c.CodePoint, c.Bold)] = glyph = (id, font.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    private float Advance(StyledChar c) => GlyphOf(c).Advance * c.Size * shrink;

    private void BreakLines(float maxWidth, float emptyLineSize)
    {
        lines.Clear();
        // Going on while start equals the count gives a text that ends in a newline its empty last
        // line; an empty text gets no lines.
        for (int start = 0; start <= chars.Count && chars.Count > 0;)
        {
            int end = start;
            int lastSpace = -1;
            for (float width = 0; end < chars.Count && chars[end].CodePoint != '\n'; end++)
            {
                lastSpace = chars[end].CodePoint == ' ' ? end : lastSpace;
                width += Advance(chars[end]);
                // A line takes at least one character, however narrow the box, or the outer loop
                // would never advance.
                if (width > maxWidth + 0.5f && end > start)
                {
                    // Breaks at the last space, or inside the word if there is none: with
                    // characters 10 wide and room for 30, "ab cd" becomes "ab" and "cd".
                    end = lastSpace > start ? lastSpace : end;
                    break;
                }
            }

            lines.Add(Measure(start, end, emptyLineSize));
            // The space or newline at a break belongs to neither line; after a break inside a word
            // nothing is skipped.
            start = end == chars.Count || chars[end].CodePoint is '\n' or ' ' ? end + 1 : end;
        }

        MeasureAll();
    }

    private Line Measure(int start, int end, float emptyLineSize)
    {
        float width = 0;
        float size = start == end ? emptyLineSize : 0;
        for (int i = start; i < end; i++)
        {
            width += Advance(chars[i]);
            size = MathF.Max(size, chars[i].Size);
        }

        return new Line(start, end, width, size * shrink);
    }

    private void MeasureAll()
    {
        Size = default;
        foreach (var line in lines)
        {
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.FontSize * LineHeight);
        }
    }

    /// <summary>Drops the lines below the box, and ends the last one left and every one too long in an ellipsis.</summary>
    private void Cut(Vector2 limit)
    {
        int all = lines.Count;
        while (lines.Count > 1 && Size.Y > limit.Y + 0.5f)
        {
            lines.RemoveAt(lines.Count - 1);
            MeasureAll();
        }

        for (int i = 0; i < lines.Count; i++)
        {
            var (start, end, width, _) = lines[i];
            if (end > start && (width > limit.X + 0.5f || (i == lines.Count - 1 && lines.Count < all)))
            {
                var ellipsis = chars[end - 1] with { CodePoint = '…' };
                // Trailing spaces go too, so that the ellipsis follows a word. In a very narrow
                // box it can end up alone.
                while (end > start && (width + Advance(ellipsis) > limit.X || chars[end - 1].CodePoint == ' '))
                {
                    width -= Advance(chars[--end]);
                }

                // The shortened line is added behind the text and not written into it, because the
                // ranges of the other lines must keep pointing at their own characters.
                int copy = chars.Count;
                chars.AddRange([.. chars[start..end], ellipsis]);
                lines[i] = Measure(copy, chars.Count, 0);
            }
        }

        MeasureAll();
    }

    /// <summary>Makes one blob for each stretch of one look, with x = 0 where the lines are aligned.</summary>
    private void BuildRuns(TextAlign align)
    {
        float top = 0;
        foreach (var line in lines)
        {
            float x = -line.Width * (int)align / 2;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                // With the code point blanked, equality compares only the rest of the character,
                // so a run ends where the look changes.
                var look = chars[start] with { CodePoint = 0 };
                for (end = start; end < line.End && chars[end] with { CodePoint = 0 } == look;)
                {
                    end++;
                }

                var ids = new ushort[end - start];
                var places = new float[end - start];
                for (int i = 0; i < ids.Length; i++)
                {
                    (ids[i], places[i]) = (GlyphOf(chars[start + i]).Id, x);
                    x += Advance(chars[start + i]);
                }

                Builder.AddHorizontalRun(ids, Fonts.Get(look.Bold, look.Size * shrink), places, top + line.FontSize * Baseline);
                if (Builder.Build() is { } blob)
                {
                    runs.Add((blob, look.Color));
                }
            }

            top += line.FontSize * LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
