namespace Brightfall.Game.Views;

/// <summary>The measures of the note field, from the middle of the screen, and the order in which its things are drawn.</summary>
internal static class Field
{
    public const float Width = 1080;
    public const float Top = 960;
    public const float Bottom = -Top;
    public const float Lane = InGameUIController.tileWidth;
    public const float Row = NoteSimple.NOTE_SIMPLE_HEIGHT;
    public const float Left = -2 * Lane;
    public const float PerfectLine = -480;

    public const int SkyOrder = -30;
    public const int LanesOrder = -20;
    public const int PetsOrder = 10;
    public const int EffectsOrder = 20;
    public const int ShadeOrder = 30;
    public const int WordsOrder = 40;

    /// <summary>The progress bar has a camera and a layer to itself.</summary>
    public const int BarLayer = 13;

    public static float MiddleOf(int lane) => Left + (lane + 0.5f) * Lane;
}
