/*
 * Gives the tests of daily quests, rewards and popups a common way to open, await and close
 * dialogs by their type. Open clicks a button and Show calls the dialog service; both end in
 * Await, which returns the dialog's handler once it is showing. Close is the counterpart and
 * should come before the next dialog is opened.
 */
namespace Brightfall.Game.Tests;

/// <summary>A player on the map on a Monday morning, with ways to get at its quests and dialogs.</summary>
public abstract class DailyLoopTest : MapTest
{
    /// <summary>
    /// The map's floating buttons are found by the names of their classes.
    /// </summary>
    protected const string RewardButton = nameof(SimpleDailyReward);
    protected const string QuestButton = nameof(SimpleDailyQuest);

    protected static GameManager Hub => GameManager.Instance;

    protected static List<QuestElementModel> Quests => DailyQuestService.Instance.GetDailyQuest().quest_data;

    protected static void Report(DAILYQUEST_PARAM param, int value) =>
        DailyQuestService.Instance.ReportDailyQuest([new ReportQuestModel(param, value)], newSession: true);

    /// <summary>
    /// Labels with empty text are left out, so indexes count just the texts that are set.
    /// </summary>
    protected static string[] TextsOf(SceneObject item) =>
        [.. item.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    protected void Start(Action<PlayerDataModel>? profile, Action<GameConfigModel>? config = null) =>
        Start(new PlayerSetup { Profile = profile, Config = config });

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
        // Two more frames after the dialog reports itself as showing, before a test reads it.
        Game.Step(2);
        return Ulvar.Instance.GetHandler<T>()!;
    }

    protected void Close(string button = "close")
    {
        Game.Click(button);
        // Returns after the transition has ended, so the next click does not fall into it.
        Game.RunUntil(() => !Ulvar.Instance.IsInDialogTransition);
    }

    /// <summary>
    /// The parameters of each event with this name, in the order in which Game.Events lists them.
    /// </summary>
    protected string[] Sent(string eventName) =>
        [.. Game.Events().Where(sent => sent.Name == eventName).Select(sent => sent.Parameters)];
}
