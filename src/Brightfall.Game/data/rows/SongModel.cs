namespace Brightfall.Game;

/// <summary>What a song's row shows.</summary>
public sealed class SongModel : ObservableModel
{
    public int SongId { get; set => Publish(ref field, value); }

    public string SongName { get; set => Publish(ref field, value); } = "Name";

    /// <summary>-1 when the player has no record of the song.</summary>
    public int Star { get; set => Publish(ref field, value); }

    public string Author { get; set => Publish(ref field, value); } = "";

    public string UserUpload { get; set => Publish(ref field, value); } = "";

    public bool IsShowUserUpload { get; set => Publish(ref field, value); }

    public bool IsFavorite { get; set => Publish(ref field, value); }

    public bool IsLock { get; set => Publish(ref field, value); } = true;

    public int IndexID { get; set => Publish(ref field, value); } = -1;

    public int ViewIndexID { get; set => Publish(ref field, value); }

    public int LevelUnlock { get; set => Publish(ref field, value); }

    public bool IsDiamond { get; set => Publish(ref field, value); }

    public bool IsPremium { get; set => Publish(ref field, value); }

    public string PriceText { get; set => Publish(ref field, value); } = "";

    public int PriceDiamond { get; set => Publish(ref field, value); }

    public int PriceCoin { get; set => Publish(ref field, value); }

    public string CategoryName { get; set => Publish(ref field, value); } = "null";

    public bool IsTrial { get; set => Publish(ref field, value); }

    public int Crown { get; set => Publish(ref field, value); }

    public bool IsShowCrown { get; set => Publish(ref field, value); }

    public string SaleOffText { get; set => Publish(ref field, value); } = "";

    /// <summary>The share of the price that a sale takes off.</summary>
    public float SalfeOffVal { get; set => Publish(ref field, value); }

    public string LockText { get; set => Publish(ref field, value); } = "";

    public bool IsBonus { get; set => Publish(ref field, value); }

    /// <summary>A <see cref="SongItemType"/>.</summary>
    public int Status { get; set => Publish(ref field, value); }

    public bool IsTopHit { get; set => Publish(ref field, value); }

    /// <summary>Search results are listed from the highest down.</summary>
    public int SearchPiority { get; set => Publish(ref field, value); }

    public bool IsNew { get; set => Publish(ref field, value, "IsPlayed"); }

    /// <summary>Takes the song's names. The category's depends on <see cref="IsPremium"/>, which comes first.</summary>
    internal void Describe(SongDataModel song, int index)
    {
        string[] credits = song.author.Split('/');
        (SongId, SongName, Author) = (song.ID, song.name, credits[0]);
        (IsShowUserUpload, UserUpload) = (credits.Length > 1, credits.ElementAtOrDefault(1) ?? "");
        (LevelUnlock, IndexID, ViewIndexID) = (song.levelUnlock, index, index + 1);
        CategoryName = IsPremium ? $"{song.category}_premium" : song.category.ToString();
    }

    internal void ShowProgress(PlayerSongModel? record)
    {
        (Star, Crown, IsFavorite) = (record?.star ?? -1, record?.crown ?? 0, record?.isFavourite ?? false);
        IsShowCrown = Crown > 0;
    }
}
