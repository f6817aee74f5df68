namespace Brightfall.Game;

/// <summary>What a level reward in the song list shows.</summary>
public sealed class RewardWithLevelModel : ObservableModel
{
    public int Level { get; set => Publish(ref field, value); }

    public int Diamond { get; set => Publish(ref field, value); }

    public int Coin { get; set => Publish(ref field, value); }

    /// <summary>A <see cref="RewardLevelState"/>.</summary>
    public int Status { get; set => Publish(ref field, value); }

    public string Command { get; set => Publish(ref field, value); } = "";
}
