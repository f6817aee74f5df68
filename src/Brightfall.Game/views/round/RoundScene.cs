/*
 * Assembles the play scene in the order that its parts depend on: FieldView makes the eye that the
 * next views hang on, gameplay receives the parts it works with, and the HUD precedes the
 * tutorial, which looks up the headers in it.
 */
namespace Brightfall.Game.Views;

/// <summary>The play scene: the field and everything around it, from loading to the result.</summary>
internal static class RoundScene
{
    public static void Build()
    {
        var round = new SceneObject("Round");
        var gameplay = round.Add<Gameplay>();
        gameplay.audioBackground = round.AddChild("Song").Add<AudioBGCtrl>();

        var eye = FieldView.Build(gameplay);
        RoundEffectsView.Build(eye);
        JudgementView.Build(eye);
        ResumeHintView.Build(eye, gameplay);
        gameplay.backgroundEffect = RoundSkyView.Build(eye);
        gameplay.progression = ProgressBarView.Build(eye);
        gameplay.tutorial = TutorialView.Build(RoundHudView.Build(gameplay));

        RoundFlowView.Build(gameplay);
    }
}
