using Brightfall.Engine.Graphics;
using Brightfall.Engine.Input;

namespace Brightfall.Desktop;

/// <summary>Prints the presses that reached the game when BRIGHTFALL_TRACE_INPUT is set, for checks from outside.</summary>
internal static class InputTrace
{
    public static bool IsOn { get; } = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("BRIGHTFALL_TRACE_INPUT"));

    public static void PrintFrame()
    {
        foreach (Finger finger in Fingers.All.Where(finger => finger.Phase == FingerPhase.Began))
        {
            var percent = finger.Position / Screen.Size * 100;
            Console.WriteLine(FormattableString.Invariant($"press {percent.X:0}% across, {percent.Y:0}% up"));
        }

        foreach (KeyEvent change in Keyboard.Events)
        {
            Console.WriteLine($"key {change.Key} {(change.IsDown ? "down" : "up")}");
        }
    }
}
