/*
 * Fits the bubble to its tile in Setup, and on finishing launches the candy, plays the burst and
 * moves the tile out of view.
 */
namespace Brightfall.Game;

/// <summary>The short tile as a bubble that bursts and lets its candy fall to the lane's pet.</summary>
public sealed class NoteCandy : NoteSimple
{
    private const float OutOfSight = 3000;

    public WorldSprite trailSprite = null!;
    public CandyFilling candies = null!;
    public Vector3 posAlign;
    public Vector3 posAlignPerfect;
    public Vector2 bubbleSliceSize;

    private float scaleRatio;

    public override void SetupCandy() => candies.Dress();

    public override void Setup(TileData _data, Vector3 _spawnPos, int _tileIndex, int _column, int _height, int _curentLoop)
    {
        base.Setup(_data, _spawnPos, _tileIndex, _column, _height, _curentLoop);
        // Zero means that the tile has not been set up before. The steps inside change offsets in
        // place, so repeating them on a later Setup would add up.
        if (scaleRatio == 0)
        {
            scaleRatio = sprite.EvenOutScale();
            posAlign.X /= scaleRatio;
            trailSprite.Owner.LocalPosition += new Vector3(0, 0.74f * Math.Clamp(scaleRatio, 0, 1), 0);
            candies.MoveCandyCenterBubble(scaleRatio);
        }

        sprite.Resize(bubbleSliceSize, scaleRatio, height);
        trailSprite.Size = trailSprite.Size with { X = 2.66f / scaleRatio };
    }

    public override void ShowPerfectEff(SceneObject effect) => EffectManager.ShowAt(effect, Owner.Position + posAlignPerfect);

    public override void EffectWhenFinish()
    {
        // Comes before CreateEff, which moves the tile away.
        candies.CreateCandy(indexColumn);
        CreateEff();
    }

    private void CreateEff()
    {
        EffectManager.ShowAt(EffectManager.Instance.GetEffCandyBreakFromCache(), Owner.Position + posAlign);
        // The burst has already taken its place from the tile, so the tile can now drop out of
        // sight.
        Owner.LocalPosition -= new Vector3(0, OutOfSight, 0);
    }
}
