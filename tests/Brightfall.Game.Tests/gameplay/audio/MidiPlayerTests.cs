/*
 * Tests how note samples are loaded and then played in step with a song. LoadSamples runs the
 * loading routine to its end and returns its error; a note needs its sample loaded before
 * PlayPianoNotes can sound it. Playback is checked by recorded pitch and timing or by the number
 * of busy voices. The failure cases tamper with the data folder or the sample address first.
 */
namespace Brightfall.Game.Tests;

public sealed class MidiPlayerTests : SongTest
{
    private static MidiPlayer Player => MidiPlayer.Instance;

    [Fact]
    public void NotesSoundAtTheirOffsetsAndADampedOneEndsOnTime()
    {
        NoteData[] notes = [Note("Piano", 69, at: 10, length: 0.2f), Note("Piano", 76, at: 11, length: 0.4f)];
        Assert.Null(LoadSamples(notes));

        // Times count from the first note and are divided by the time ratio: the second note
        // starts at (11 - 10) / 2 = 0.5 s and lasts 0.4 / 2 = 0.2 s, plus a short fade. The
        // recorded pitches stay at 440 and 659 Hz.
        Player.PlayPianoNotes(0, [.. notes], pitch: 2, timeRatio: 2, delay: 0);
        var sound = Game.Listen(1.2f);

        Assert.InRange(sound.Onset!.Value, 0, 0.02);
        Assert.Equal(440, sound.Between(0, 0.15).Pitch, tolerance: 8);
        Assert.True(sound.Between(0.3, 0.49).IsSilent);
        Assert.Equal(659, sound.Between(0.53, 0.7).Pitch, tolerance: 8);
        Assert.InRange(sound.End!.Value, 0.72, 0.86);
    }

    [Fact]
    public void ReleasingAHoldCancelsOnlyWhatHasNotStartedAndGameOverSilencesAll()
    {
        NoteData[] notes = [Note("Harp", 69, at: 0), Note("Piano", 76, at: 0.2f)];
        LoadSamples(notes);
        Player.PlayPianoNotes(1, [.. notes], 1, 1, 0);
        Player.PlayPianoNotes(2, [.. notes], 1, 1, delay: 0.3f);

        Player.StopNotes(1, null);
        Game.Run(0.4f);
        // At 0.4 s the harp of set 1 still rings and the harp of set 2 has begun at 0.3 s. The
        // piano of set 1, due at 0.2 s, was cancelled, and that of set 2 is not due until 0.5 s.
        Assert.Equal(2, AudioSLES.PlayingVoices);

        Player.StopAllNotes();
        // The window includes the moment 0.1 s from now when the last piano note was due, so it
        // must have been cancelled as well.
        Assert.True(Game.Listen(0.5f).Between(0.05, 0.5).IsSilent);
    }

    [Fact]
    public void ALateFadeLeavesTheNoteThatTookItsVoiceAlone()
    {
        NoteData brief = Note("Piano", 60, at: 0, length: 0.1f), ringing = Note("Harp", 72, at: 0);
        LoadSamples(brief, ringing);

        Player.PlayPianoNotes(0, [brief], 1, 1, 0);
        Player.PlayPianoNotes(1, [.. Enumerable.Repeat(ringing, 16)], 1, 1, 0);
        // Runs well past the end of the brief note, whose fade must not touch the ringing note now
        // using that voice.
        Game.Run(0.5f);

        Assert.Equal(16, AudioSLES.PlayingVoices);
    }

    [Fact]
    public void LoopsRaiseThePitchForOneRoundOnly()
    {
        NoteData note = Note("Piano", 69, at: 0, length: 0.5f);
        LoadSamples(note);
        AudioManager.Instance.SetCurrentLoop(4);
        Assert.Equal(440 * 1.061, PitchAtDoubleSpeed(), tolerance: 6);

        // Loading again begins a new round, which drops the raised pitch of about 467 Hz back to
        // 440 Hz.
        LoadSamples(note);
        Assert.Equal(440, PitchAtDoubleSpeed(), tolerance: 6);

        double PitchAtDoubleSpeed()
        {
            Player.PlayPianoNotes(0, [note], 1, 2, 0);
            return Game.Listen(0.25f).Pitch;
        }
    }

    [Fact]
    public void OnlyTheDifferenceBetweenTwoSetsIsLoadedAndUnloaded()
    {
        LoadSamples(Note("Harp", 60), Note("Harp", 62), new NoteData { soundName = "empty_sound", soundFolder = "empty_sound" });
        // With the file gone, the next load shows whether 62 is kept in memory: the file would
        // have to come back if it were fetched again.
        File.Delete(DataPath("Harp/62.ogg"));

        Assert.Null(LoadSamples(Note("Harp", 62), Note("Harp", 64)));

        // 62 stayed, 64 was added and 60 was unloaded.
        Assert.Equal(2, AudioSLES.LoadedSounds);
        Assert.False(File.Exists(DataPath("Harp/62.ogg")));
    }

    [Fact]
    public void ASampleThatCannotBeHadFailsTheLoad()
    {
        Assert.StartsWith("404", LoadSamples(Note("Kazoo", 60)));
        Assert.Contains("leads out", LoadSamples(Note("../Harp", 60)));

        AtomicFile.WriteText(DataPath("Marimba"), "a file where the folder should be");
        Assert.NotNull(LoadSamples(Note("Marimba", 60)));

        AtomicFile.WriteText(DataPath("Harp/60.ogg"), "OggS and no more");
        Assert.Contains("damaged", LoadSamples(Note("Harp", 60)));
        // The failed load must not leave the damaged file in the way, so the same request now
        // succeeds.
        Assert.Null(LoadSamples(Note("Harp", 60)));
    }

    [Fact]
    public void ThePackedSamplesServeWithoutAServer()
    {
        GameManager.Instance.GameConfigs.soundFontURL = Host + "gone/";

        Assert.Null(LoadSamples(Note("Piano", 60)));
    }

    [Fact]
    public void WithSamplesSwitchedOffTapsAreSilent()
    {
        GameManager.Instance.GameConfigs.EnableSuperMidi = false;
        // Switched off, a load still completes without an error.
        Assert.Null(LoadSamples(Note("Piano", 60)));

        Player.PlayPianoNotes(0, [Note("Piano", 60)], 1, 1, 0);

        Assert.True(Game.Listen(0.1f).IsSilent);
    }

    [Fact]
    public void WhenAllSourcesAreBusyTheOneFurthestInGivesWay()
    {
        var manager = AudioManager.Instance;
        LoadSamples(Note("Piano", 60));
        var reload = manager.StartRoutine(manager.ReloadAllSound());
        Game.RunUntil(() => !reload.IsRunning);
        manager.MakeAudioSource();

        for (int i = 0; i < 7; i++)
        {
            Game.Run(0.1f);
            manager.PlayWithAudioSource(1, i, 0, 1, 1);
        }

        // The first five sounds fill the five sources. The sixth takes source 0 and the seventh
        // source 1, each the furthest in at that moment, so their ages in tenths of a second are 1
        // and 0, followed by 4, 3 and 2.
        Assert.Equal([1, 0, 4, 3, 2], manager.sfxPlayers.Select(source => MathF.Round(source.Time * 10)));
    }

    private static NoteData Note(string instrument, int key, float at = 0, float length = 1) => new()
    {
        instrumentName = instrument,
        soundName = $"{instrument}_{key}",
        soundFolder = $"{instrument}/{key}",
        timeAppear = at,
        duration = length,
        volume = 0.8f,
    };

    /// <summary>Returns the error, if the load ends in one.</summary>
    private string? LoadSamples(params NoteData[] notes)
    {
        string? error = null;
        bool completed = false;
        var set = new LevelDataModel { playbackData = [.. notes] }.GetAllSoundNameList();
        var load = Player.StartRoutine(Player.IELoadPianoSound(set, null, text => error = text, () => completed = true));
        Game.RunUntil(() => !load.IsRunning);
        // Exactly one of the two callbacks must have run: completion or error.
        Assert.Equal(error == null, completed);
        return error;
    }
}
