namespace Brightfall.Playtest;

public sealed partial class GameRig
{
    /// <summary>Sits through the video that is about to begin, until its reward has been announced.</summary>
    public void WatchVideo()
    {
        RunUntil(() => Scene.FindObject("House ad") != null);
        RunUntil(() => Scene.FindObject("House ad") == null);
        Step(2);
    }
}
