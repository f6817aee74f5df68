namespace Brightfall.ContentBuilder;

/// <summary>Builds each song's chart and the backing that plays under it.</summary>
public static class SongStep
{
    private const double RingOutSeconds = 2.5;

    // About 6 dB under the tapped notes, leaving room for them on top of the backing's loudest moment.
    private const float BackingLevel = 0.04f;
    private const float BackingPeak = 0.3f;

    public static void Run(BuildContext context)
    {
        var styles = StyleBook.Load(context.ContentRoot, VoiceList.Load(context.ContentRoot));

        // Every score is checked before the slow rendering starts.
        var songs = Song.LoadAll(context.ContentRoot)
            .Select(song => (
                song.Name,
                song.Score,
                Chart: ChartWriter.Write(song.Score),
                Backing: Arranger.Arrange(song.Score, styles)))
            .ToList();

        context.ForEach(songs, song =>
        {
            var (seconds, tiles) = (song.Score.Seconds, song.Score.TileCount);
            var backing = context.Band.Play(song.Backing, seconds + RingOutSeconds);
            backing.FadeOut(RingOutSeconds / 2);
            backing.Level(backing.Rms(0, seconds), BackingLevel, BackingPeak);
            context.Assets.Write($"songs/{song.Name}.mid", song.Chart);
            context.Assets.Write($"songs/{song.Name}.ogg", OggEncoder.Encode(backing, quality: 2));
            return FormattableString.Invariant(
                $"{song.Name}: {seconds:0} s, {tiles} tiles, {tiles / seconds:0.0} a second");
        });
    }
}
