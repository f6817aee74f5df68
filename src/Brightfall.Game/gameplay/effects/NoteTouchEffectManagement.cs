/*
 * Keeps the free glows in queEffect and the lent ones in dicEffect, by their tile. A touch moves a
 * glow from the first to the second, making a new one if none is free, and the release moves it
 * back.
 */
namespace Brightfall.Game;

/// <summary>Lends a glow to each hold tile for as long as it is held.</summary>
public sealed class NoteTouchEffectManagement(Camera noteCamera, NoteTouchEffect baseEffectScript)
{
    private const float OutOfSight = 5000;

    private readonly Queue<NoteTouchEffect> queEffect = new([baseEffectScript]);
    private readonly Dictionary<SceneObject, NoteTouchEffect> dicEffect = [];

    public void OnTouchDown(SceneObject note, TouchCover touch)
    {
        // A tile touched again keeps its glow, which just moves to the new place.
        if (!dicEffect.TryGetValue(note, out var glow))
        {
            dicEffect[note] = glow = queEffect.TryDequeue(out var free) ? free : baseEffectScript.Instantiate();
        }

        glow.OnTouchDown(noteCamera.ScreenToWorld(touch.position).XY());
    }

    public void OnTouchUp(SceneObject note)
    {
        // A release for a tile without a glow is ignored.
        if (dicEffect.Remove(note, out var glow))
        {
            glow.OnTouchUp();
            queEffect.Enqueue(glow);
        }
    }

    public void OnGameReset()
    {
        foreach (var glow in queEffect)
        {
            glow.Owner.Position = noteCamera.Owner.Position - new Vector3(baseEffectScript.Owner.LossyScale.X + OutOfSight, 0, 0);
        }
    }
}
