namespace Brightfall.Game.Views;

/// <summary>The home of the pets and of the tiles' effects, all of which keep their place on the screen.</summary>
internal static class RoundEffectsView
{
    public static void Build(SceneObject eye) => eye.Spot("Effects", order: Field.EffectsOrder).Add(new EffectManager
    {
        GobblerParent = eye.Spot("Pets", Field.MiddleOf(0), Field.Bottom + 92, Field.PetsOrder),
        FallbackPet = PetTemplates.Fallback,
        CandyClone = EffectTemplates.FlyingCandy,
        EffectCandyBreak = EffectTemplates.TapBurst,
        EffectLongCandyBreak = EffectTemplates.HoldFizz,
        EffectLongCandyExploded = EffectTemplates.HoldBurst,
    });
}
