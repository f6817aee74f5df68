namespace Brightfall.ContentBuilder;

/// <summary>A piece with its repeats written out: the melody, and the harmony under it.</summary>
/// <param name="FirstBarOffset">The ticks missing from the first bar when the piece opens with an upbeat.</param>
public sealed record Score(Metre Metre, Tune Tune, IReadOnlyList<Harmony> Harmonies, int FirstBarOffset)
{
    public double Seconds => Metre.Seconds(Tune.Length);

    /// <summary>The tiles that the player sees in one pass, where a pair is two.</summary>
    public int TileCount => Tune.Tiles.Sum(tile => tile.Kind == TileKind.Pair ? 2 : 1);

    public static Score Load(string file) => ScoreReader.Read(file, File.ReadAllText(file));
}
