/*
 * Fills list rows with three kinds of card: the gift for a level, the free diamonds for a video
 * and the current quest. Each method puts the matching module on the row it is given, adds the
 * widgets and returns that same row. Texts are mostly bound to the model by property name, while
 * widgets that change with the state are handed to the module or to a component on the row. The
 * shop dialog uses the last two cards as well.
 */
namespace Brightfall.Game.Views;

/// <summary>The cards that stand among the songs of a list. Each fills a row of <see cref="Height"/>.</summary>
public static class RewardCards
{
    public const float Height = 200;

    private const float TextLeft = 200;
    /// <summary>
    /// Leaves 18 between the text and the button, which reaches 28 + 224 = 252 in from the edge.
    /// </summary>
    private const float TextRight = 270;

    private static readonly Place Picture = At.Left(30, 140, 140);
    private static readonly Place Action = At.Right(28, 224, Theme.ControlHeight);

    /// <summary>For a <see cref="RewardWithLevelModel"/>.</summary>
    public static SceneObject LevelReward(SceneObject row)
    {
        var module = row.Module<RewardWithLevelModule>();
        var ground = row.Row(At.Fill()).Require<Box>();
        // Ground and picture are handed over together as the parts whose opacity the module
        // controls; texts and button are left out.
        module.opacity = [ground, row.Picture(null, Picture)];
        // The closed gift comes first and the open one second; the module gets them by position
        // only.
        module.stateGift = [Widgets.Art("badges/gift"), Widgets.Art("badges/gift_open")];
        Heading(row, "").BindText(nameof(RewardWithLevelModel.Level), "Level {0} gift");
        row.Amount("diamond", At.TopLeft(TextLeft, 80, 150, 48), Theme.AquaText)
            .BindText(nameof(RewardWithLevelModel.Diamond));
        row.Amount("coin", At.TopLeft(TextLeft + 160, 80, 200, 48), Theme.GoldText)
            .BindText(nameof(RewardWithLevelModel.Coin));
        module.commandText = row.Note(At.Row(top: 136, height: 44, TextLeft, right: 240));
        // The same object as the command text, so switching one off hides the other.
        module.tipsLocksObj = module.commandText.Owner;

        var open = row.FilledButton("Open", Action, module.ClaimBtnTap, Theme.Rose, Theme.Night);
        (module.openObj, module.txtOpen) = (open.Owner, open.Caption().Owner);
        // A second caption on the same button, this one with the video icon. The module holds both
        // so that it can show the one that fits.
        module.txtOpenWithAds = open.Owner.Caption("Open", Theme.Body, Theme.Night, "icons/video").Owner;
        module.notifiObj = open.Owner.Shape(At.TopRight(-4, -4, 30, 30), Theme.Gold, Box.Round).Owner;
        // The binder is told by name which property of the model to follow, and nameof keeps that
        // name right when the property is renamed.
        return row.Add(new LevelRewardBinder { status = { member = nameof(RewardWithLevelModel.Status) } }).Owner;
    }

    /// <summary>For an <see cref="ItemFreeModel"/>.</summary>
    public static SceneObject FreeDiamonds(SceneObject row, bool raised = false)
    {
        var module = row.Module<ItemFreeModule>();
        row.Row(At.Fill(), raised);
        row.Badge("diamonds", Picture);
        Heading(row, "Free diamonds", top: 42);
        row.Note(At.Row(top: 104, height: 50, TextLeft, TextRight), Theme.AquaText)
            .BindText(nameof(ItemFreeModel.RewardDiamond), "Watch a video: +{0}");
        row.FilledButton("Free", Action, module.OnClickFreeDiamonds, Theme.Aqua, Theme.Night, "icons/video");
        return row;
    }

    /// <summary>The current quest, for a <see cref="QuestItemModel"/>.</summary>
    public static SceneObject Quest(SceneObject row, bool raised = false)
    {
        row.Module<QuestItemModule>();
        // The whole card is one button, so the rest is built inside it and not beside it on the
        // row.
        var face = row.BareButton("Quest card", At.Fill(), AchivementInHomeItemKanvo.ShowPopUpQuest).Owner;
        face.Row(At.Fill(), raised);
        face.Shine(Theme.RowRadius);
        var notice = face.Badge("quest", Picture).Owner.Notice(inset: -10, size: 54);
        face.Icon("next", At.Right(36, 56, 56), Theme.QuietText);

        var track = face.Shape(At.TopLeft(TextLeft, 92, 380, 22), Theme.Outline, Box.Round).Owner;
        // The fill reaches 20 beyond the track on each side, 420 by 62 in a track of 380 by 22.
        // The mask cuts it to the track's round ends.
        track.Add(new ClipMask { Radius = Box.Round });
        return row.Add(new AchivementInHomeItemKanvo
        {
            lbTitle = face.Text("", At.Row(top: 18, height: 58, TextLeft, right: 110), Theme.Body.Left()),
            fillImg = track.Group("Fill", At.Fill(-20))
                .Add(new Image { Sprite = Widgets.Art("effects/bar"), Color = Theme.AquaText }),
            lbProgress = face.Note(At.Row(top: 80, height: 44, TextLeft + 396, right: 110)),
            lbRuby = face.Amount("diamond", At.TopLeft(TextLeft, 132, 150, 48), Theme.AquaText),
            lbEXP = face.Amount("exp", At.TopLeft(TextLeft + 160, 132, 260, 48)),
            notifi = notice,
            numNotifiCanClaim = notice.Text("", At.Fill(), Theme.Caption, Theme.Night),
        }).Owner;
    }

    /// <summary>
    /// The default of 18 leaves room for two lines below; the free diamonds card has only one and
    /// starts lower, at 42.
    /// </summary>
    private static Label Heading(SceneObject row, string text, float top = 18) =>
        row.Text(text, At.Row(top, height: 58, TextLeft, TextRight), Theme.Body.Left());
}
