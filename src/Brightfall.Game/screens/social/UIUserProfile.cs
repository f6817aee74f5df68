/*
 * Publishes the saved player data each time the dialog is shown. Experience, level, crowns and
 * stars are filled in for everyone, while name, rank and picture depend on a social login.
 * InitData does the work and doesn't read its message, which is why OnShow can pass null.
 */
using System.Globalization;

namespace Brightfall.Game;

/// <summary>The player's level and totals and, once signed in, their name, picture and position among friends.</summary>
public sealed class UIUserProfile : UlvarDialog
{
    /// <summary>
    /// Stands in for the rank at first and whenever InitData finds no social login.
    /// </summary>
    private const string NoRank = "...";

    public Image AvatarImg = null!;

    /// <summary>Not a finite number when the next level asks for no experience.</summary>
    public float PercentValue { get; set => Publish(ref field, value); }

    public int LevelValue { get; set => Publish(ref field, value); }

    public string AvatarUrlValue { get; set => Publish(ref field, value); } = "";

    public string UserNameValue { get; set => Publish(ref field, value); } = "";

    public string RankValue { get; set => Publish(ref field, value); } = NoRank;

    public int CrownValue { get; set => Publish(ref field, value); }

    public int StarValue { get; set => Publish(ref field, value); }

    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        InitData(null);
    }

    public void InitData(Message? message)
    {
        var profile = PlayerDataService.Instance.GetPlayerData();
        (PercentValue, LevelValue) = (profile.GetExpPercent(), profile.Level);
        (CrownValue, StarValue) = (profile.GetTotalCrowns(), profile.GetTotalStars());
        // Name and rank are set back explicitly, so that a player who has signed out does not keep
        // the earlier ones. Returning here also avoids asking for a rank or a picture.
        if (!FacebookManager.Instance.IsLogin())
        {
            (UserNameValue, RankValue) = ("Guest", NoRank);
            return;
        }

        RankValue = OnlineService.Instance.MyRank().ToString(CultureInfo.InvariantCulture);
        UserNameValue = profile.FacebookName;
        // Without an address no download starts, and the image keeps what it already shows.
        if (SocialPicture.UrlOf(profile.FacebookID) is { } url)
        {
            Log.Error($"url = {url}");
            SocialPicture.Download(url, AvatarImg);
        }
    }

    public void OnUploadContentButtonClicked()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        Ulvar.Instance.ShowPopup("Maintenance", "This feature is on maintenance. Please come back later!", "OK");
    }

    public void OnCloseButtonClicked()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        HideMe();
    }
}
