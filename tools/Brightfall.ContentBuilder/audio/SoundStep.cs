/*
 * Gathers one recording function for each clip in the table and one for the menu music, then lets
 * BuildContext.ForEach run and encode them in parallel. Clip builds a tune from a table row and
 * plays it with one voice. MenuMusic plays a score's melody with an arranged backing and folds the
 * result into a loop.
 */
namespace Brightfall.ContentBuilder;

/// <summary>Builds the effect clips and the menu music.</summary>
public static class SoundStep
{
    private const int TicksPerStep = 120;
    private const double SoftEdgeSeconds = 0.003;
    private const string MenuVoice = "celesta";
    private const double MenuRingOutSeconds = 4;

    // The game plays the menu music at half volume.
    private const float MenuLevel = 0.09f;
    private const float MenuPeak = 0.6f;

    public static void Run(BuildContext context)
    {
        var voices = VoiceList.Load(context.ContentRoot);
        var clips = SourceTable.Load(
            Path.Combine(context.ContentRoot, "music", "clips.tsv"), "name voice step ring peak notes");
        clips.RequireUnique("name");

        // Functions and not recordings, so the rendering itself happens on the parallel workers.
        List<(string Name, Func<Recording> Record)> sounds =
        [
            ("bgEffect", () => MenuMusic(context, voices)),
            .. clips.Rows.Select(row => (row.FileName("name"), (Func<Recording>)(() => Clip(context.Band, voices, row)))),
        ];
        context.ForEach(sounds, sound =>
        {
            context.Assets.Write($"sounds/{sound.Name}.ogg", OggEncoder.Encode(sound.Record(), quality: 3));
            return sound.Name;
        });
    }

    private static Recording Clip(Band band, VoiceList voices, SourceRow row)
    {
        var tune = new Tune(TicksPerStep);
        foreach (var step in SourceText.Words(row["notes"]))
        {
            tune.Add(step, row.Where);
        }

        // A step of 0.24 s gives 0.002 s a tick. A tune of 480 ticks then lasts 0.96 s, and a ring
        // of 0.5 s makes the clip 1.46 s long.
        var secondsPerTick = row.Number("step", 0.01f, 2) / (double)TicksPerStep;
        var ring = row.Number("ring", 0.05f, 5);
        var seconds = (tune.Length * secondsPerTick) + ring;
        var strokes = Stroke.Of(tune, voices.Find(row["voice"], row.Where), tick => tick * secondsPerTick);
        // Strokes are held for the ring time beyond their written end, so the last one fills the
        // extra length.
        var clip = band.Play(strokes.Select(stroke => stroke with { End = stroke.End + ring }), seconds);
        clip.FadeIn(SoftEdgeSeconds);
        // Covers just the ring, so the fade begins where the tune ends.
        clip.FadeOut(ring);
        // The measured level is the peak itself, so the clip ends up with exactly the peak in its
        // row; at 0.9 or less, the limit of 1 never applies.
        clip.Level(clip.Peak, row.Number("peak", 0.01f, 0.9f), maxPeak: 1);
        return clip;
    }

    private static Recording MenuMusic(BuildContext context, VoiceList voices)
    {
        var file = Path.Combine(context.ContentRoot, "music", "menu.score");
        var score = Score.Load(file);
        var melody = Stroke.Of(score.Tune, voices.Find(MenuVoice, new SourceLine(file)), score.Metre.Seconds);
        var backing = Arranger.Arrange(score, StyleBook.Load(context.ContentRoot, voices));
        // The four extra seconds hold the notes that still sound after the score's end.
        var music = context.Band.Play(melody.Concat(backing), score.Seconds + MenuRingOutSeconds);
        // Must come before the loop is cut: the tail is laid over the start, and would break off
        // with a click there if it did not reach silence.
        music.FadeOut(MenuRingOutSeconds / 2);

        var loop = music.Loop(score.Seconds);
        // Measured after the tail is folded in, over the whole loop. The average level becomes
        // 0.09, or less if a peak would pass 0.6.
        loop.Level(loop.Rms(0, score.Seconds), MenuLevel, MenuPeak);
        return loop;
    }
}
