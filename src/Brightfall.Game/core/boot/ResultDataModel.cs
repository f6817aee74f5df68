namespace Velbrook.Wrax;

/// <summary>What one round earned.</summary>
public sealed class ResultDataModel
{
    public int CurrentScore;
    public int BestScore;
    public int Star;
    public int Crown;
    public int ExpPlus;
    public int CoinPlus;

    /// <summary>The daily quests have counted this round.</summary>
    public bool IsReported { get; set; }

    /// <summary>A video has doubled this round's coins.</summary>
    public bool IsDoubled { get; set; }
}
