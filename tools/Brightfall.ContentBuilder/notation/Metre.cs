namespace Brightfall.ContentBuilder;

/// <summary>A time signature with its tempo, in beats of the signature's lower number a minute.</summary>
public sealed record Metre(int Beats, int BeatValue, int Tempo)
{
    public const int TicksPerQuarter = 480;
    public const int TicksPerWhole = 4 * TicksPerQuarter;

    public int TicksPerBar => Beats * TicksPerWhole / BeatValue;

    public int MicrosecondsPerQuarter => (int)Math.Round(60e6 / Tempo * BeatValue / 4);

    /// <summary>Uses the rounded tempo that the chart stores, so that a backing cannot drift from its chart.</summary>
    public double Seconds(int ticks) => MicrosecondsPerQuarter / 1e6 * ticks / TicksPerQuarter;
}
