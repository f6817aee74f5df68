namespace Brightfall.Game;

/// <summary>Draws a short text with one sprite for each character.</summary>
public abstract class DigitRenderer<TVisual> : Component
    where TVisual : Visual
{
    /// <summary>One for each character position, from the left.</summary>
    public TVisual[] spriteObjects = [];

    /// <summary>Each stands for the first character of its name. Those of the first renderer of a kind serve all.</summary>
    public Sprite[] sprites = [];

    /// <summary>An empty text leaves the previous one on screen.</summary>
    public string? text
    {
        get;
        set
        {
            field = value;
            RefreshUI();
        }
    }

    public Color color
    {
        get => spriteObjects is [var first, ..] ? first.Color : Color.White;
        set => Array.ForEach(Array.FindAll(spriteObjects, place => place.Owner.ActiveSelf), place => place.Color = value);
    }

    private protected abstract Dictionary<char, Sprite> Glyphs { get; }

    public void RefreshUI()
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        for (int i = 0; i < spriteObjects.Length; i++)
        {
            if (i >= text.Length)
            {
                spriteObjects[i].Owner.SetActive(false);
            }
            else if (Glyphs.TryGetValue(text[i], out var glyph))
            {
                spriteObjects[i].Owner.SetActive(true);
                Show(spriteObjects[i], glyph);
            }
        }
    }

    private protected abstract void Show(TVisual place, Sprite glyph);

    protected override void OnCreate()
    {
        if (Glyphs.Count == 0)
        {
            Log.Info("Initializing sprite objects");
            Array.ForEach(sprites, sprite => Glyphs.Add(sprite.Name[0], sprite));
        }

        RefreshUI();
    }
}
