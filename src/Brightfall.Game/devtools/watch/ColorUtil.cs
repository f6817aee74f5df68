/*
 * Builds each result with a record-style copy, so the colour passed in keeps its channels and the
 * caller must use the returned one.
 */
namespace PyneStudio.Console;

/// <summary>Copies of a colour with one channel replaced.</summary>
public static class ColorUtil
{
    public static Color A(Color color, float alpha) => color with { A = alpha };

    public static Color R(Color color, float red) => color with { R = red };

    public static Color G(Color color, float green) => color with { G = green };

    public static Color B(Color color, float blue) => color with { B = blue };
}
