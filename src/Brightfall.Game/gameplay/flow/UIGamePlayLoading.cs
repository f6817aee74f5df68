namespace Brightfall.Game;

/// <summary>A loading screen for the screen manager, which shows a percentage. Rounds use <see cref="LevelLoader"/>.</summary>
public sealed class UIGamePlayLoading : UlvarScreen
{
    public float Percent { get; set => Publish(ref field, value); }

    public void OnPlayGameButtonClick()
    {
    }
}
