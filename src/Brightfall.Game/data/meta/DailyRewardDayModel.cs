namespace Brightfall.Game;

/// <summary>What every day of the reward calendar shows.</summary>
public abstract class DailyRewardDayModel : ObservableModel
{
    public int Day { get; set => Publish(ref field, value); }

    /// <summary>A <see cref="DailyRewardStatus"/>.</summary>
    public int Status { get; set => Publish(ref field, value); }

    /// <summary>Paid on top of the day's own reward.</summary>
    public int ExtraDiamond { get; set => Publish(ref field, value); }
}

/// <summary>A day that pays diamonds or coins.</summary>
public sealed class DailyRewardModel : DailyRewardDayModel
{
    public bool IsDiamond { get; set => Publish(ref field, value); }

    public int Value { get; set => Publish(ref field, value); }
}

/// <summary>A day that gives a song.</summary>
public sealed class DailyRewardSongModel : DailyRewardDayModel
{
    public int Id { get; set => Publish(ref field, value); }

    public string SongName { get; set => Publish(ref field, value); } = "";

    public string Author { get; set => Publish(ref field, value); } = "";

    public string Uploader { get; set => Publish(ref field, value); } = "";

    public bool IsUpload { get; set => Publish(ref field, value); }
}
