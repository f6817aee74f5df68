namespace Brightfall.Game.Views;

/// <summary>Says that a resumed round stands still until the tile on the line is tapped.</summary>
internal static class ResumeHintView
{
    private const float Width = 300;
    private const float Height = 84;

    /// <summary>From the middle of the tile's first row: above its candy, and still on the tile.</summary>
    private const float Lift = 170;

    /// <summary>How far the hint's middle may stand from the middle of the screen, so that all of it stays in sight.</summary>
    private const float Reach = Field.Width / 2 - Theme.Margin - Width / 2;

    public static void Build(SceneObject eye, Gameplay gameplay)
    {
        var hint = eye.Spot("Resume hint", order: Field.WordsOrder).Hidden();
        var pill = hint.Shape(At.Center(Width, Height), Theme.Night.WithAlpha(0.72f), Box.Round);
        (pill.Outline, pill.OutlineWidth) = (Theme.Outline, Theme.OutlineWidth);
        pill.Owner.Text("Tap to go on", At.Fill(24, 0, 24, 0), Theme.Caption);
        hint.Pulse(amount: 0.06f);

        hint.ShownWhile(() => gameplay.CurrentGameStage == Gameplay.GameState.Continue);
        hint.WhenShown(() =>
        {
            if (gameplay.noteField.GetLastNoteCanTouch() is { } tile)
            {
                var middle = tile.GetTransformCenterNote().Position - eye.Position;
                hint.LocalPosition = new Vector3(Math.Clamp(middle.X, -Reach, Reach), middle.Y + Lift, 0);
            }
        });
    }
}
