namespace Brightfall.Playtest;

/// <summary>A skin for trying immediate GUIs: white on black, square, on the lowest layer.</summary>
public static class PlainSkin
{
    public static GuiSkin Value { get; } = new()
    {
        ScreenSize = new Vector2(540, 960),
        Depth = 0,
        Text = new TextStyle(15),
        Radius = 0,
        Window = Color.Black,
        Well = Color.Black,
        Button = Color.Black,
        Outline = Color.White,
        Ink = Color.White,
        Good = Color.White,
        Warning = Color.White,
        Error = Color.White,
        Exception = Color.White,
    };
}
