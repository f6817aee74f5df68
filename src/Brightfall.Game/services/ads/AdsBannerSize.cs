/*
 * Describes a banner in one of two ways: a named size has only its description and leaves Width
 * and Height at 0, while a measured one has both numbers and the description CUSTOM.
 */
namespace Brightfall.Game;

/// <summary>A banner's size, either measured or by a standard's name.</summary>
public sealed class AdsBannerSize
{
    public static readonly AdsBannerSize BANNER = new(nameof(BANNER));
    public static readonly AdsBannerSize LARGE = new(nameof(LARGE));
    public static readonly AdsBannerSize RECTANGLE = new(nameof(RECTANGLE));
    public static readonly AdsBannerSize SMART = new(nameof(SMART));

    public AdsBannerSize(string description = "") => Description = description;

    public AdsBannerSize(int width, int height) => (Width, Height, Description) = (width, height, "CUSTOM");

    public int Width { get; }

    public int Height { get; }

    public string Description { get; }
}
