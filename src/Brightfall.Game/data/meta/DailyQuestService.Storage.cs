/*
 * Keeps the day's quests in a file and the songs already drawn for quests in a preference, so that
 * both outlast a run. GetDailyQuest calls CheckUsedIds before it loads or makes a set, because a
 * new set draws its songs against that list and could otherwise repeat them. The new
 * DailyQuestModel adds its songs to the same list and raises isAdded, which makes the next Save
 * write them.
 */
namespace Brightfall.Game;

public sealed partial class DailyQuestService
{
    private const int DaysToRemember = 7;

    /// <summary>A song has joined the used ones since they were last saved.</summary>
    internal bool isAdded;

    /// <summary>The songs that quests have had this week.</summary>
    private readonly List<int> usedIds = [];

    /// <summary>The year plus the day of the year, as the preference stores it.</summary>
    private int dayOfYear;
    private bool isLoadIds;

    public void Save()
    {
        SaveUsedIds();
        ForceSave();
    }

    public void ForceSave()
    {
        try
        {
            FileUtilities.SerializeObjectToFile(dailyQuest, GameConstant.USER_DATA_DAILYQUEST);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Could not save the quests: {exception.Message}");
        }
    }

    private static DailyQuestModel? LoadStoredSet()
    {
        string path = FileUtilities.GetWritablePath(GameConstant.USER_DATA_DAILYQUEST);
        try
        {
            string? json = FileUtilities.LoadDecodedText(GameConstant.USER_DATA_DAILYQUEST);
            // GetDailyQuest passes time_start to a DateTime, which throws for ticks out of its
            // range, so such a set counts as unreadable.
            if (Json2Helper.FromJson(json, out DailyQuestModel? set)
                && set.time_start > 0 && set.time_start <= DateTime.MaxValue.Ticks)
            {
                return set;
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Could not read the quests: {exception.Message}");
        }

        // Reached when the file gave no usable set; one that exists is set aside before
        // GetDailyQuest saves a new set under the same name.
        if (File.Exists(path))
        {
            AtomicFile.SetAside(path);
        }

        return null;
    }

    private void CheckUsedIds()
    {
        // GetDailyQuest comes here on each call, and a second load would add the same ids again.
        if (isLoadIds)
        {
            return;
        }

        isLoadIds = true;
        var today = GetCurrentTime();
        dayOfYear = today.Year + today.DayOfYear;
        if (Preferences.GetString(PlayerPrefsName.SONGS_DAILY_QUEST).Split('|') is not [var day, var ids, ..])
        {
            return;
        }

        int storedDay = Numbers.TryParseInt(day, out int parsed) ? parsed : 0;
        // With 2100 stored, the list is dropped on a Monday from 2101 on, and on any weekday from
        // 2108 on.
        if ((storedDay < dayOfYear && today.DayOfWeek == DayOfWeek.Monday) || dayOfYear > storedDay + DaysToRemember)
        {
            return;
        }

        foreach (string text in ids.Split(':'))
        {
            if (Numbers.TryParseInt(text, out int id))
            {
                usedIds.Add(id);
            }
        }
    }

    private void SaveUsedIds()
    {
        if (isAdded && usedIds.Count > 0)
        {
            Preferences.SetString(PlayerPrefsName.SONGS_DAILY_QUEST, $"{dayOfYear}|{string.Join(':', usedIds)}");
            isAdded = false;
        }
    }
}
