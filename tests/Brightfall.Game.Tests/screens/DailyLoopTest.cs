namespace Brightfall.Game.Tests;

/// <summary>A returning player on the map, on a Monday morning.</summary>
public abstract class DailyLoopTest : IDisposable
{
    protected const string RewardButton = nameof(SimpleDailyReward);
    protected const string QuestButton = nameof(SimpleDailyQuest);

    protected static PlayerDataModel Profile => PlayerDataService.Instance.GetPlayerData();

    protected static GameManager Hub => GameManager.Instance;

    protected static List<QuestElementModel> Quests => DailyQuestService.Instance.GetDailyQuest().quest_data;

    protected GameRig Game { get; set; } = null!;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Report(DAILYQUEST_PARAM param, int value) =>
        DailyQuestService.Instance.ReportDailyQuest([new ReportQuestModel(param, value)], newSession: true);

    protected static string[] TextsOf(SceneObject item) =>
        [.. item.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    protected void Start(Action<PlayerDataModel>? profile = null, Action<GameConfigModel>? config = null)
    {
        Game = GameRig.StartReturning(new PlayerSetup { Profile = profile, Config = config });
        Game.SettleOnMap();
    }

    protected void Restart(int daysLater = 0)
    {
        Game.Restart(() => Game.Calendar.Now += TimeSpan.FromDays(daysLater));
        Game.FinishBooting();
        Game.SettleOnMap();
    }

    protected T Open<T>(string button)
        where T : UlvarDialog
    {
        Game.Click(button);
        return Await<T>();
    }

    protected T Show<T>(params object?[] args)
        where T : UlvarDialog
    {
        Ulvar.Instance.ShowDialog<T>(args);
        return Await<T>();
    }

    protected T Await<T>()
        where T : UlvarDialog
    {
        Game.RunUntil(Ulvar.Instance.IsShowingDialog<T>, what: typeof(T).Name);
        Game.Step(2);
        return Ulvar.Instance.GetHandler<T>()!;
    }

    protected void Close(string button = "close")
    {
        Game.Click(button);
        Game.RunUntil(() => !Ulvar.Instance.IsInDialogTransition);
    }

    protected string[] Sent(string eventName) =>
        [.. Game.Events().Where(sent => sent.Name == eventName).Select(sent => sent.Parameters)];
}
