namespace Brightfall.Game;

/// <summary>Makes texts fit for local file names.</summary>
public static class StringExtensions
{
    // The first entry holds the base letters; the nth entry after it, the accented forms of the nth of them.
    private static readonly string[] VietnameseSigns =
    [
        "aAeEoOuUiIdDyY",
        "áàạảãâấầậẩẫăắằặẳẵ", "ÁÀẠẢÃÂẤẦẬẨẪĂẮẰẶẲẴ",
        "éèẹẻẽêếềệểễ", "ÉÈẸẺẼÊẾỀỆỂỄ",
        "óòọỏõôốồộổỗơớờợởỡ", "ÓÒỌỎÕÔỐỒỘỔỖƠỚỜỢỞỠ",
        "úùụủũưứừựửữ", "ÚÙỤỦŨƯỨỪỰỬỮ",
        "íìịỉĩ", "ÍÌỊỈĨ",
        "đ", "Đ",
        "ýỳỵỷỹ", "ÝỲỴỶỸ",
    ];

    public static string Sanitize(this string text) => StripVietnameseAccent(text);

    public static string StripVietnameseAccent(this string str) => string.Concat(str.Select(BaseLetter));

    public static string StripWhiteSpace(this string text) => text.Replace(" ", "");

    private static char BaseLetter(char letter)
    {
        int entry = Array.FindIndex(VietnameseSigns, 1, signs => signs.Contains(letter));
        return entry < 0 ? letter : VietnameseSigns[0][entry - 1];
    }
}
