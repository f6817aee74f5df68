using System.Globalization;

namespace Brightfall.Game;

/// <summary>The offer to go on after a lost round: its price, and a count-down that starts whenever it is shown.</summary>
public sealed class ContinuePanel : Component
{
    /// <summary>In seconds.</summary>
    public int TimeCountDown = 3;

    public Label lb_timeCountDown = null!;

    /// <summary>Its parent is the price badge.</summary>
    public Label lb_numDiamond = null!;

    public Image imgCountDownCircle = null!;

    /// <summary>The seconds that a hurry tap takes off.</summary>
    public float increaseSecondTap = 0.5f;

    private bool isCountDown;
    private float timeRun;

    public event Action? OnTimeOut;

    /// <summary>A price of -1 hides the badge.</summary>
    public void SetDiamonPrice(int price)
    {
        lb_numDiamond.Text = price.ToString(CultureInfo.InvariantCulture);
        lb_numDiamond.Owner.Parent?.SetActive(price != -1);
    }

    /// <summary>The hurry tap. It never reaches the end, so that a stray tap cannot lose the offer outright.</summary>
    public void IncreaseTime()
    {
        if (timeRun + increaseSecondTap < TimeCountDown)
        {
            timeRun += increaseSecondTap;
        }
    }

    public void StopCountDown()
    {
        isCountDown = false;
        Owner.SetActive(false);
    }

    public void ResumeCountDown()
    {
        isCountDown = true;
        Owner.SetActive(true);
    }

    protected override void OnEnable()
    {
        isCountDown = true;
        timeRun = 0;
        TimeCountDown = GameManager.Instance.GameConfigs.continueCountDown;
        ShowTimeLeft();
    }

    protected override void OnUpdate()
    {
        if (!isCountDown)
        {
            return;
        }

        timeRun += Clock.Delta;
        ShowTimeLeft();
        if (timeRun >= TimeCountDown)
        {
            isCountDown = false;
            OnTimeOut?.Invoke();
        }
    }

    private void ShowTimeLeft()
    {
        lb_timeCountDown.Text = Math.Max(0, TimeCountDown - (int)timeRun).ToString(CultureInfo.InvariantCulture);
        imgCountDownCircle.FillAmount = timeRun < TimeCountDown ? 1 - (timeRun / TimeCountDown) : 0;
    }
}
