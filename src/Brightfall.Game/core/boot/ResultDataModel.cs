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
}
