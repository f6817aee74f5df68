namespace Brightfall.Game.Views;

/// <summary>What stands around a round in the play scene: loading before it, the continue offer and the result after.</summary>
internal static class RoundFlowView
{
    /// <summary>The two views that the screen manager can show in place of the scene's own.</summary>
    public static void Register()
    {
        ManagedViews.AddScreen<UIGamePlayLoading>(LoadingView.BuildScreen);
        ManagedViews.AddDialog<UIContinuePopup>(ContinueView.BuildDialog);
    }

    public static void Build(Gameplay gameplay)
    {
        var root = Widgets.Canvas("RoundFlow", Depths.Panels);
        var controller = root.Add(new MainGameSceneController { gameplay = gameplay });
        controller.continuePanelOld = ContinueView.BuildCard(root, controller);
        controller.continuePanel = ContinueView.BuildOpen(root, controller);
        controller.endPanel = EndGameView.Build(root, controller);
        controller.popupPanel = controller.endPanel.popupPanel = root.MessageBox();
        controller.levelLoader = LoadingView.Build(gameplay);
    }
}
