namespace Brightfall.Game;

/// <summary>Names a font in a template, so that many texts can take it from one place.</summary>
public sealed class UIFont : Component
{
    public Face font;

    /// <summary>The faces that the game ships.</summary>
    public enum Face
    {
        Regular,
        Bold,
    }
}
