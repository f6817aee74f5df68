using System.Text.Json;

namespace Brightfall.Game;

public sealed partial class MidiPlayer
{
    private const string SampleSuffix = ".ogg";
    private const float ProgressPeriod = 0.25f;

    private Dictionary<string, string> cacheSoundNameList = [];
    private int index = 1;

    /// <summary>Loads the samples of a round that are missing, and then unloads those that it does not need.</summary>
    /// <param name="soundNameList">Maps sample names to their paths, without the file suffix.</param>
    /// <param name="onDownloadProgressAction">Receives the share that is ready.</param>
    /// <param name="onDownloadErrorAction">Ends the load; what was loaded stays loaded.</param>
    /// <param name="onDownloadCompleteAction">Ends the load.</param>
    public IEnumerator<Wait> IELoadPianoSound(
        Dictionary<string, string> soundNameList,
        Action<float>? onDownloadProgressAction,
        Action<string>? onDownloadErrorAction,
        Action? onDownloadCompleteAction)
    {
        Initialize();
        cacheSoundNameList = soundNameList;
        CancelPendingNotes();

        // The manager outlives the rounds, and each must start at the written pitch.
        AudioManager.Instance.SetCurrentLoop(0);
        if (AudioManager.AreNoteSamplesOff)
        {
            onDownloadCompleteAction?.Invoke();
            yield break;
        }

        List<(string Name, string File)> missing = MissingSamples();
        int ready = soundNameList.Count - missing.Count;
        string? failure = null;
        foreach ((string name, string file) in missing)
        {
            AudioManager.Instance.LoadSoundForAndroid(name, file, 1, (isSuccess, sound, message) =>
            {
                if (isSuccess)
                {
                    // A request of an earlier, failed load may have come in meanwhile.
                    Unload(name);
                    pianoSoundIndexByID[name] = sound;
                    ready++;
                }
                else
                {
                    failure = message;
                }
            });
        }

        while (failure == null && ready < soundNameList.Count)
        {
            onDownloadProgressAction?.Invoke((float)ready / soundNameList.Count);
            yield return Wait.Seconds(ProgressPeriod);
        }

        if (failure != null)
        {
            onDownloadErrorAction?.Invoke(failure);
            yield break;
        }

        onDownloadProgressAction?.Invoke(1);
        pianoSoundIndexByID.Keys.Where(name => !soundNameList.ContainsKey(name)).ToList().ForEach(Unload);
        yield return Wait.Seconds(1);
        onDownloadCompleteAction?.Invoke();
    }

    /// <summary>Loads the whole of the latest sound set again, as clips for the manager's sound sources.</summary>
    public IEnumerator<Wait> ReloadAllSound()
    {
        CancelPendingNotes();
        pianoSoundIndexByID.Clear();
        List<(string Name, string File)> missing = MissingSamples();
        int waiting = missing.Count;
        bool failed = false;
        foreach ((string name, string file) in missing)
        {
            int sound = index++;
            AudioManager.Instance.LoadSound(sound, name, file, 1, (isSuccess, _) =>
            {
                if (isSuccess)
                {
                    pianoSoundIndexByID[name] = sound;
                    waiting--;
                }
                else
                {
                    failed = true;
                    Log.Error($"zzz reload error key: {name}");
                }
            });
        }

        while (waiting > 0)
        {
            if (failed)
            {
                yield break;
            }

            yield return Wait.Seconds(ProgressPeriod);
        }

        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Copies the packed samples that the data folder lacks, so that the default instrument plays offline.</summary>
    public void CopySoundFirstTime() => StartRoutine(ICopySoundFirstTime());

    private static IEnumerator<Wait> ICopySoundFirstTime()
    {
        foreach (string name in JsonSerializer.Deserialize<string[]>(Resources.LoadText("Cache") ?? "[]") ?? [])
        {
            if (CachedFile.In(Folders.Data, name) is not { Exists: false } file)
            {
                continue;
            }

            Log.Info($"copy file:: {name}");
            if (Resources.LoadBytes(name) is { } bytes && !file.TryWrite(bytes, out _) && GameManager.Instance.IsMaxStorage())
            {
                break;
            }
        }

        yield return Wait.Seconds(1);
    }

    private List<(string Name, string File)> MissingSamples() =>
        [.. cacheSoundNameList
            .Where(sample => sample.Value != NoteData.EmptySound && !pianoSoundIndexByID.ContainsKey(sample.Key))
            .Select(sample => (sample.Key, sample.Value + SampleSuffix))];

    private void Unload(string name)
    {
        if (pianoSoundIndexByID.Remove(name, out int sound))
        {
            AudioManager.Instance.UnloadSound(sound);
        }
    }
}
