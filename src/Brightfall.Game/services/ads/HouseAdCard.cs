using System.Globalization;
using Brightfall.Providers.Ads;

namespace Brightfall.Game;

/// <summary>Shows what the house ad network is showing, and hands it the player's clicks.</summary>
public sealed class HouseAdCard : Component, IKeyboardFocus
{
    /// <summary>Covers the screen while an ad runs.</summary>
    public SceneObject card = null!;

    /// <summary>Shown for a rewarded video alone.</summary>
    public SceneObject rewardNote = null!;

    public SceneObject interstitialNote = null!;
    public Label countDown = null!;
    public Action<float> showProgress = null!;
    public SceneObject topBanner = null!;
    public SceneObject bottomBanner = null!;

    private static HouseAdNetwork? House => Backends.Ads as HouseAdNetwork;

    public void Click() => House?.Click();

    public void Close() => House?.Close();

    public void OnKey(Key key, bool isRepeat)
    {
        if (key == Key.Escape && !isRepeat)
        {
            Close();
        }
    }

    public void OnText(string text)
    {
    }

    // Late, so that the card comes and goes in the very frame in which the network opens and closes the ad.
    protected override void OnLateUpdate()
    {
        var house = House;
        topBanner.SetActive(house?.ShownBanner is { AtTop: true });
        bottomBanner.SetActive(house?.ShownBanner is { AtTop: false });
        card.SetActive(house?.Showing is not null);
        if (house?.Showing is { } unit)
        {
            Keyboard.Focus ??= this;
            rewardNote.SetActive(unit == AdUnit.RewardedVideo);
            interstitialNote.SetActive(unit == AdUnit.Interstitial);
            countDown.Text = MathF.Ceiling(house.SecondsLeft).ToString(CultureInfo.InvariantCulture);
            showProgress(1 - house.SecondsLeft / HouseAdNetwork.Duration);
        }
        else if (Keyboard.Focus == this)
        {
            Keyboard.Focus = null;
        }
    }
}
