namespace Velbrook.Wrax;

/// <summary>What the scenes hand each other about the round being played.</summary>
public sealed class SessionDataModel
{
    /// <summary>The round was started for a daily quest.</summary>
    public bool questSong;

    /// <summary>Set from the game scene's start to the round's end. The profile is not saved meanwhile.</summary>
    public bool IsGamePlaying;
    public GAME_PLAY_MODE playMode;

    /// <summary>The song to play next, set before the game scene is loaded.</summary>
    public SongDataModel song = null!;

    /// <summary>Absent until a round has ended.</summary>
    public ResultDataModel result = null!;
    public bool endless;

    private bool _autoPlay;

    /// <summary>The round plays itself.</summary>
    public bool autoplay
    {
        get => _autoPlay;
        set
        {
            Log.Error($"set autoplay:: {value}");
            _autoPlay = value;
        }
    }
}
