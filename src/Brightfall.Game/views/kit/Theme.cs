namespace Brightfall.Game.Views;

/// <summary>The colours, sizes and type of the game: bright things falling through a dusk sky.</summary>
public static class Theme
{
    public const float Margin = 40;
    public const float PanelRadius = 64;
    public const float RowRadius = 40;
    public const float OutlineWidth = 3;
    public const float ButtonHeight = 132;

    /// <summary>The least height of anything that can be pressed.</summary>
    public const float ControlHeight = 88;

    /// <summary>No text gets smaller than this; what still doesn't fit ends in an ellipsis.</summary>
    public const float SmallestText = 34;

    public static readonly Color Night = Color.Hex(0x0E0B33);
    public static readonly Color Dusk = Color.Hex(0x17124D);
    public static readonly Color Panel = Color.Hex(0x241C5A);
    public static readonly Color Raised = Color.Hex(0x3B3280);
    public static readonly Color Outline = Color.Hex(0x4B4190);
    public static readonly Color Dim = Night.WithAlpha(0.72f);

    public static readonly Color Text = Color.White;
    public static readonly Color QuietText = Color.Hex(0xC9C2F0);
    public static readonly Color TextOnGold = Color.Hex(0x3D2410);
    public static readonly Color GoldText = Color.Hex(0xFFCF5C);
    public static readonly Color AquaText = Color.Hex(0x62E4EA);

    // Signal colours, for the developer tools alone.
    public static readonly Color Green = Color.Hex(0x6FE89A);
    public static readonly Color Red = Color.Hex(0xFF6B6B);
    public static readonly Color Magenta = Color.Hex(0xFF7BF2);

    /// <summary>The main action, stars, crowns.</summary>
    public static readonly Brush Gold = new(Color.Hex(0xFFE38F), Color.Hex(0xFFAE3D));

    /// <summary>Short tiles, diamonds.</summary>
    public static readonly Brush Aqua = new(Color.Hex(0x9BF6F0), Color.Hex(0x2FA8F0));

    /// <summary>Hold tiles.</summary>
    public static readonly Brush Violet = new(Color.Hex(0xC9B3FF), Color.Hex(0x7C5CFF));

    /// <summary>Candy, notices, the wrong tap.</summary>
    public static readonly Brush Rose = new(Color.Hex(0xFFB3D4), Color.Hex(0xFF5C9F));

    /// <summary>Scores and the game's name.</summary>
    public static readonly TextStyle Display = new(150, MinSize: 80, Bold: true);
    public static readonly TextStyle Title = new(74, MinSize: 48, Bold: true);
    public static readonly TextStyle Heading = new(50, MinSize: SmallestText, Bold: true);
    public static readonly TextStyle Body = new(42, MinSize: SmallestText, Bold: true);
    public static readonly TextStyle Caption = new(SmallestText, Bold: true);

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };
}
