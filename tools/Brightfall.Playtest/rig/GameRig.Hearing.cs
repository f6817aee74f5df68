namespace Brightfall.Playtest;

// What a player would hear. A step first lets its time pass and then runs its frame, so whatever a frame starts is
// heard from the next step on.
public sealed partial class GameRig
{
    private readonly SteppedAudio audio = new();

    /// <summary>Runs the game for some seconds and returns its sound.</summary>
    public Recording Listen(float seconds) => Listen(() => Run(seconds));

    /// <summary>Returns the game's sound from now until an action has finished stepping it.</summary>
    public Recording Listen(Action play) => audio.Record(play);
}
