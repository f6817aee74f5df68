namespace Brightfall.Game;

/// <summary>A floating button that opens a daily dialog, and comes back where the player last left it.</summary>
public abstract class DailyButton : DraggableButton
{
    private string PositionKey => PlayerPrefsName.PREF_POS + Owner.Name;

    protected static void Open(DailyPopupType type)
    {
        AudioEffectManager.Instance.PlayClickBtn();
        DailyPopupController.Instance.ShowWithType(type);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Preferences.GetString(PositionKey) is not [_, ..] stored)
        {
            return;
        }

        try
        {
            Owner.Position = QuvHelpers.StringToVector3(stored);
        }
        catch (FormatException fault)
        {
            Log.Warning($"{PositionKey}: {fault.Message}");
        }

        // The screen may have been larger when the place was stored.
        var half = mainTrans.Size / 2;
        mainTrans.AnchoredPosition = Vector2.Clamp(mainTrans.AnchoredPosition, half, draggingPlane.Size - half);
    }

    protected override void CompleteMoving()
    {
        Preferences.SetString(PositionKey, QuvHelpers.Vector3ToString(Owner.Position));
        Preferences.Save();
    }
}

/// <summary>The floating button of the reward calendar.</summary>
public sealed class SimpleDailyReward : DailyButton
{
    public static void ShowPopUpReward() => Open(DailyPopupType.REWARD);

    protected override void ClickButton() => ShowPopUpReward();
}

/// <summary>The floating button of the quest dialog.</summary>
public sealed class SimpleDailyQuest : DailyButton
{
    public static void ShowPopUpQuest() => Open(DailyPopupType.QUEST);

    protected override void ClickButton() => ShowPopUpQuest();
}
