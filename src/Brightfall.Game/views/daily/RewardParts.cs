namespace Brightfall.Game.Views;

/// <summary>The pieces that quests, gifts and the shop have in common.</summary>
internal static class RewardParts
{
    /// <summary>Where a row's one button stands.</summary>
    public static readonly Place Action = At.Right(28, 190, Theme.ControlHeight);

    /// <summary>A small line under a row's heading.</summary>
    public static Label Note(this SceneObject row, Place place, Color? color = null) =>
        row.Text("", place, Theme.Caption.Left(), color ?? Theme.QuietText);

    /// <summary>A badge and, to its right, an amount. Returns the amount's label.</summary>
    public static Label Amount(this SceneObject parent, string badge, Place place, Color? color = null)
    {
        var group = parent.Group($"{badge} amount", place);
        float size = group.Rect.Height;
        var label = group.Text("", At.Fill(size + 8, 0, 0, 0), Theme.Caption.Left(), color);

        // On the label, so that it comes and goes with it.
        label.Owner.Badge(badge, At.Left(-size - 8, size, size));
        return label;
    }

    /// <summary>A tick on an aqua disc, for what has been claimed or chosen.</summary>
    public static Box Tick(this SceneObject parent, Place place)
    {
        var disc = parent.Shape(place, Theme.Aqua, Box.Round).Named("Tick");
        disc.Owner.Icon("check", At.Fill(disc.Owner.Rect.Height * 0.2f), Theme.Panel);
        return disc;
    }

    /// <summary>The tick that takes the place of a row's claim button.</summary>
    public static Box ClaimedTick(this SceneObject row) => row.Tick(At.Right(83, 80, 80));

    /// <summary>A gold edge and a warm light over a row or card that waits for the player.</summary>
    public static Box Highlight(this SceneObject parent)
    {
        var box = parent.Shape(At.Fill(), Theme.Gold.Bottom.WithAlpha(0.12f), Theme.RowRadius).Named("Highlight");
        (box.Outline, box.OutlineWidth) = (Theme.GoldText, 5);
        return box;
    }

    /// <summary>A coloured picture with slowly turning rays behind it.</summary>
    public static Image Radiant(this SceneObject parent, string art, Place place)
    {
        var group = parent.Group("Radiant", place);
        group.Picture("effects/rays", At.Fill(-group.Rect.Width * 0.45f), Theme.Gold.Top.WithAlpha(0.55f)).Owner.Spin(24);
        return group.Picture(art, At.Fill());
    }

    /// <summary>A card with a radiant picture on its edge, a title and a cross. Content may begin 220 down.</summary>
    public static SceneObject CrestedCard(this SceneObject root, float height, string art, string title, Action onClose)
    {
        var card = root.DialogCard(1000, height, onClose: onClose);
        card.Rect.AnchoredPosition -= new Vector2(0, 40);
        card.Radiant(art, At.Top(-120, 230, 230));
        card.Title(top: 115, title);
        return card;
    }

    /// <summary>The picture for what a quest asks.</summary>
    public static Sprite QuestArt(ConfigDailyQuestItem? quest) => Widgets.Art(quest?.paramEffect.ToUpperInvariant() switch
    {
        nameof(DAILYQUEST_PARAM.HEADPHONE) => "quests/headphone",
        nameof(DAILYQUEST_PARAM.HIT_PERFECT) => "quests/perfect",
        nameof(DAILYQUEST_PARAM.SCORE) => "quests/score",
        nameof(DAILYQUEST_PARAM.STAR_QUEST) => "quests/song",
        nameof(DAILYQUEST_PARAM.STAR_SONG) => "badges/star",
        _ => "badges/quest",
    });
}
