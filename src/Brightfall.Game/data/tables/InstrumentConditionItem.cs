namespace Brightfall.Game;

/// <summary>The range of loudness that one layer of an instrument's samples serves.</summary>
public sealed class InstrumentConditionItem
{
    public int Sub;
    public float Max;
    public float Min;

    public InstrumentConditionItem Parse(IReadOnlyDictionary<string, object> entries)
    {
        Sub = Numbers.ParseInt(TextOf("sub"));
        Max = Numbers.ParseFloat(TextOf("max"));
        Min = Numbers.ParseFloat(TextOf("min"));
        return this;

        string TextOf(string key) => FormattableString.Invariant($"{entries[key]}");
    }
}
