namespace Brightfall.Game;

/// <summary>The player's record of one song. Each best value is kept by itself.</summary>
public sealed class PlayerSongModel
{
    public int id = -1;
    public int star;
    public int crown;

    /// <summary>-1 until the song has been played.</summary>
    public int score = -1;
    public bool isFavourite;

    /// <summary>The song is kept only if a round reaches the trial threshold.</summary>
    public bool isTrial;
    public bool isLock = true;

    public PlayerSongModel() { }

    public PlayerSongModel(int id, int crown, int star, int score) =>
        (this.id, this.crown, this.star, this.score) = (id, crown, star, score);

    /// <summary>The record of a song that has just been unlocked.</summary>
    public PlayerSongModel(SongDataModel song) => (id, isTrial, isLock) = (song.ID, song.isTrial, false);
}
