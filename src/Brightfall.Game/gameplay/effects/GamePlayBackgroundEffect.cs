namespace Brightfall.Game;

/// <summary>The round's sky, which warms at the first and the third star.</summary>
public sealed class GamePlayBackgroundEffect : Component
{
    private const float FadeSeconds = 3;

    public WorldSprite MainBackground = null!;

    /// <summary>Lies over the main picture, and shows the previous one while it fades.</summary>
    public WorldSprite FadeBackground = null!;
    public Sprite?[] BackgroundSprites = [];

    public void Init(int spriteDefaultIndex)
    {
        FadeBackground.Owner.SetActive(false);
        MainBackground.Sprite = BackgroundSprites[spriteDefaultIndex];
    }

    public void ChangeBackgroundByStar(int star)
    {
        if (star is 1 or 3)
        {
            ChangeBackground(star == 1 ? 1 : 2, FadeSeconds);
        }
    }

    public void ChangeBackground(int spriteIndex, float timeFade)
    {
        Tween.KillAll(FadeBackground);
        FadeBackground.Sprite = MainBackground.Sprite;
        FadeBackground.Alpha = 1;
        FadeBackground.Owner.SetActive(true);
        MainBackground.Sprite = BackgroundSprites[spriteIndex];
        FadeBackground.FadeTo(0, timeFade).OnComplete(() => FadeBackground.Owner.SetActive(false));
    }
}
