namespace Brightfall.Game;

/// <summary>Asks for one to five stars, and sends the pleased to the store and the others to a feedback mail.</summary>
public sealed class UIRatingPopup : UlvarDialog
{
    private const string Subject = "Feedback for Brightfall Piano and Vocal";
    private const string Body = "Give us your feedback to improve our game!";

    public SceneObject? particleEffect;

    private string url = "";

    /// <summary>0 until a star is tapped.</summary>
    public int Star { get; set => Publish(ref field, value); }

    public bool IsPleased => Star >= Config.NumberStarToUpStore;

    /// <summary>Where the present rating leads; empty when the settings name no such place.</summary>
    public string Address => IsPleased ? (url.Length > 0 ? url : Config.RatingURL)
        : string.IsNullOrEmpty(Config.emailFeedback) ? ""
        : $"mailto:{Config.emailFeedback}?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Body)}";

    private static GameConfigModel Config => GameManager.Instance.GameConfigs;

    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        url = Config.RatingURL;
        OnPropertyChanged(nameof(Star));
    }

    public void OnClickButtonSetStar(int i) => Star = i;

    public void OnClickRateUsBtn()
    {
        var profile = PlayerDataService.Instance.GetPlayerData();
        profile.IsRateUs = true;
        profile.NeedSave();
        if (!string.IsNullOrEmpty(Address))
        {
            App.OpenUrl(Address);
        }

        HideMe();
    }

    public void OnClickCloseBtn() => HideMe();
}
