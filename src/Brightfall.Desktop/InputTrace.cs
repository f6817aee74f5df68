/*
 * Prints scene changes, new presses and key changes to standard output. GameLoop calls PrintFrame
 * after App.Step, and only while IsOn is true and the app is not paused.
 */
using Brightfall.Engine.Graphics;
using Brightfall.Engine.Input;
using Brightfall.Engine.Scenes;

namespace Brightfall.Desktop;

/// <summary>With BRIGHTFALL_TRACE_INPUT set, prints each press and each new scene, for checks from outside.</summary>
internal static class InputTrace
{
    private static string scene = "";

    public static bool IsOn { get; } = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("BRIGHTFALL_TRACE_INPUT"));

    public static void PrintFrame()
    {
        if (scene != Scene.CurrentName)
        {
            scene = Scene.CurrentName;
            Console.WriteLine($"scene {scene}");
        }

        foreach (Finger finger in Fingers.All.Where(finger => finger.Phase == FingerPhase.Began))
        {
            // A finger a quarter of the way across the screen and halfway up prints as "press 25%
            // across, 50% up".
            var percent = finger.Position / Screen.Size * 100;
            Console.WriteLine(FormattableString.Invariant($"press {percent.X:0}% across, {percent.Y:0}% up"));
        }

        foreach (KeyEvent change in Keyboard.Events)
        {
            Console.WriteLine($"key {change.Key} {(change.IsDown ? "down" : "up")}");
        }
    }
}
