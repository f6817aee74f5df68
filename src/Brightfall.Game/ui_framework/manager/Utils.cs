namespace Morvanti;

/// <summary>Reads enumeration values from text.</summary>
public static class Utils
{
    /// <summary>Ignores case. A text that names no value gives the zero value.</summary>
    public static T ParseEnum<T>(string? value)
        where T : struct, Enum => Enum.TryParse(value, ignoreCase: true, out T parsed) ? parsed : default;
}
