namespace Brightfall.Game;

/// <summary>Keeps the pets, the candies that fly to them and the pools of the tiles' effects.</summary>
public sealed partial class EffectManager : SingletonMono<EffectManager>
{
    // The copies of these templates begin inactive, and go back to their pool by becoming so again.
    public Template EffectCandyBreak = null!;
    public Template EffectLongCandyBreak = null!;
    public Template EffectLongCandyExploded = null!;

    private readonly Dictionary<Template, List<SceneObject>> dicCacheEffects = [];

    /// <summary>Plays an effect from its beginning at a place in the world.</summary>
    public static void ShowAt(SceneObject effect, Vector3 position)
    {
        effect.SetActive(false);
        effect.Position = position;
        effect.SetActive(true);
    }

    public SceneObject GetEffCandyBreakFromCache() => GetEffectObject(EffectCandyBreak);

    public SceneObject GetEffLongCandyBreakFromCache() => GetEffectObject(EffectLongCandyBreak);

    public SceneObject GetEffLongCandyExplodedFromCache() => GetEffectObject(EffectLongCandyExploded);

    public SceneObject GetEffectObject(Template template)
    {
        if (!dicCacheEffects.TryGetValue(template, out var pool))
        {
            dicCacheEffects[template] = pool = [];
        }

        var effect = pool.Find(static pooled => !pooled.ActiveSelf);
        if (effect is null)
        {
            pool.Add(effect = template.Instantiate(Owner));
        }

        return effect;
    }

    /// <summary><see cref="PerfectSystem"/> shows the judgement by itself; nothing is added at the tile.</summary>
    public void ShowPerfect(TabLineType type, int perfectCount, NoteSimple note)
    {
    }

    protected override void OnStart() => CreatePets();

    protected override void OnUpdate() => ProcessMovingCandies();
}
