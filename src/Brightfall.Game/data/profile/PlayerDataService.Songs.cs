/*
 * Keeps one record for each song in the profile, keyed by song id. Unlocking adds a record, and a
 * finished round raises its best values and settles a trial. Changes to a record's values are
 * marked and announced through SongChanged, which doesn't write; SetUnlockSong and SetPlayerResult
 * also ask for a save.
 */
namespace Velbrook.Wrax;

public sealed partial class PlayerDataService
{
    public PlayerSongModel? GetPlayerSongData(int songId) => Profile.SongData.GetValueOrDefault(songId);

    /// <summary>
    /// A song without a record counts as locked.
    /// </summary>
    public bool CheckSongIsLock(int songId) => GetPlayerSongData(songId)?.isLock ?? true;

    /// <summary>Counts every record whose score is not 0, those of songs never played included.</summary>
    public int CountSongPlayed() => Profile.SongData.Values.Count(song => song.score != 0);

    /// <summary>Gives a song its record. One that exists is left as it is.</summary>
    public void SetUnlockSong(SongDataModel songDataModel)
    {
        if (Profile.SongData.TryAdd(songDataModel.ID, new PlayerSongModel(songDataModel)))
        {
            MarkAndSave();
        }
    }

    /// <summary>Records a round's best values and decides a trial.</summary>
    public void SetPlayerResult(int songId, ResultDataModel resultInfo)
    {
        SetPlayertSongBestScore(songId, resultInfo.CurrentScore);
        SetPlayerSongBestCrown(songId, resultInfo.Crown);
        SetPlayerSongBestStar(songId, resultInfo.Star);
        if (GetPlayerSongData(songId) is { isTrial: true } song)
        {
            // Judged by this round alone, not by the best values. With a threshold of 3, a round
            // of 3 stars and no crown ends the trial and unlocks the song, while 2 stars leave it
            // on trial and locked.
            song.isTrial = song.isLock = resultInfo.Crown + resultInfo.Star < Hub.GameConfigs.StarUnlockTrialSong;
            Profile.NeedSave();
        }

        ReportLevel();
        ForceSave();
    }

    public void SetPlayertSongBestScore(int songId, int bestScore) => RaiseBest(songId, bestScore, song => ref song.score);

    public void SetPlayerSongBestCrown(int songId, int crown) => RaiseBest(songId, crown, song => ref song.crown);

    public void SetPlayerSongBestStar(int songId, int star) => RaiseBest(songId, star, song => ref song.star);

    /// <summary>Adds the record, or copies it into the one that exists, whose trial and lock stay.</summary>
    public void SetPlayerSong(PlayerSongModel playerSongData)
    {
        // If the record is new, the given object itself becomes the stored one, with its own trial
        // and lock, and the copying below changes nothing.
        Profile.SongData.TryAdd(playerSongData.id, playerSongData);
        var song = Profile.SongData[playerSongData.id];
        song.score = playerSongData.score;
        song.crown = playerSongData.crown;
        song.star = playerSongData.star;
        song.isFavourite = playerSongData.isFavourite;
        SongChanged(playerSongData.id);
    }

    public void SetPlayerSongFavourite(int songId, bool isFavourite)
    {
        // A song can be a favourite before it is unlocked: the record made here keeps the
        // defaults, locked and with score -1.
        Profile.SongData.TryAdd(songId, new PlayerSongModel { id = songId });
        Profile.SongData[songId].isFavourite = isFavourite;
        SongChanged(songId);
    }

    private void RaiseBest(int songId, int value, BestValue best)
    {
        // Without a record the value is dropped, and an equal value is no new best, so neither
        // marks nor announces anything.
        if (GetPlayerSongData(songId) is { } song && value > best(song))
        {
            best(song) = value;
            SongChanged(songId);
        }
    }

    private void SongChanged(int songId)
    {
        Profile.NeedSave();
        MessageBus.Annouce(new Message(MessageBusType.SongDataChanged, songId));
    }

    /// <summary>
    /// Returns a reference to the field, so that RaiseBest can compare and overwrite it through one
    /// lambda. Func can't return by reference.
    /// </summary>
    private delegate ref int BestValue(PlayerSongModel song);
}
