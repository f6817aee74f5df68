namespace Brightfall.Game;

/// <summary>Takes numbers apart for the displays that show a picture for each digit.</summary>
internal static class Digits
{
    /// <summary>Replaces the list with the digits of a positive number, least significant first.</summary>
    public static void Split(int number, List<int> digits)
    {
        digits.Clear();
        for (; number > 0; number /= 10)
        {
            digits.Add(number % 10);
        }
    }
}
