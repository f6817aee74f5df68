/*
 * Dresses, shifts and releases the candies of a tile. Dress shows the second candy with the chosen
 * sprite and scale, and CreateCandy passes the place and size of each active candy to
 * EffectManager, then disables the second's sprite. Dress has to run again before that sprite
 * shows once more.
 */
namespace Brightfall.Game;

/// <summary>The one or two candies inside a tile; the second is the player's chosen kind.</summary>
public sealed class CandyFilling(SceneObject? candy1Ref, SceneObject candy2Ref)
{
    private readonly WorldSprite? candySp = candy2Ref.Get<WorldSprite>();

    public void Dress()
    {
        if (candySp is null)
        {
            return;
        }

        candySp.Enabled = true;
        string name = PlayerDataService.Instance.GetCandySprite();
        if (!string.IsNullOrEmpty(name))
        {
            // The present sprite stays when the manager has none to give.
            candySp.Sprite = EffectManager.Instance.SpCandy ?? candySp.Sprite;
        }

        candy2Ref.LocalScale = new Vector3(name switch
        {
            "candy_green" => 1.25f,
            "candy_red" => 1.5f,
            _ => 1,
        });
    }

    public void MoveCandyCenterBubble(float scaleRatio)
    {
        foreach (var candy in (ReadOnlySpan<SceneObject?>)[candy1Ref, candy2Ref])
        {
            if (candy is { ActiveSelf: true })
            {
                // A ratio of 0.5 adds 1.4 to x and a ratio of 1 adds nothing. The shift is
                // relative, so repeated calls add up.
                candy.LocalPosition += new Vector3((1 / scaleRatio - 1) * 1.4f, 0, 0);
            }
        }
    }

    /// <summary>Sends the candies to a lane's pet.</summary>
    public void CreateCandy(int lane)
    {
        if (candy1Ref is { ActiveSelf: true })
        {
            EffectManager.Instance.CreateCandy(lane, candy1Ref.Position, candy1Ref.LossyScale, checkNextNote: false);
        }

        if (candy2Ref.ActiveSelf)
        {
            EffectManager.Instance.CreateCandy(lane, candy2Ref.Position, candy2Ref.LossyScale, checkNextNote: true);
        }

        candySp?.Enabled = false;
    }
}
