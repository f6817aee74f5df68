/*
 * Supplies the screen manager with what it is built from: its stage, its folder settings, the
 * loading indicator and the message box. Register only stores these builders under names; Build
 * runs when the manager's own template is made. It stacks the layers from back to front as sky,
 * motes, screens, a dim veil and dialogs, and gives the touch sparks a camera of their own.
 */
namespace Brightfall.Game.Views;

/// <summary>The stage that the screen manager puts screens and dialogs on, and the templates that come with it.</summary>
internal static class ManagerView
{
    public static void Register()
    {
        Templates.Register(nameof(Ulvar), Build);
        // The folders are the constants that ManagedViews puts before a type's name, so
        // UIPopupDialog is registered as Dialogs/UIPopupDialog and looked for in the same folder.
        Templates.Register(nameof(UlvarConfig), root => root.Add(new UlvarConfig
        {
            dialogPrefabFolder = ManagedViews.DialogFolder,
            screenPrefabFolder = ManagedViews.ScreenFolder,
            backgroundRootFolder = "sky/",
        }));
        Templates.Register(Ulvar.ACTIVITY_INDICATOR_NAME, LoadingIndicatorView.Build);
        ManagedViews.AddDialog<UIPopupDialog>(PopupDialogView.Build);
    }

    /// <summary>Makes the manager, unless it has outlived an earlier scene.</summary>
    public static void Ensure() => _ = Ulvar.Instance;

    private static void Build(SceneObject root)
    {
        var manager = root.Add<Ulvar>();
        var canvas = manager.uiRoot = Widgets.Canvas("UI", Depths.Screens, root);
        canvas.Add<CanvasScalerHelper>();

        manager.background = canvas.Sky();
        manager.backgroundEffect = RisingMotes(canvas);
        manager.screenRoot = canvas.Group("Screens", At.Fill());
        manager.screenLoading = manager.screenRoot.Blocker("Screen loading");

        // Lies under the dialog group and outside it, and is not among the objects hidden below,
        // so switching the cover off leaves it alone.
        var afterglow = canvas.Shape(At.Fill(), Theme.Dim);
        manager.dialogRoot = canvas.Group("Dialogs", At.Fill());
        var cover = manager.dialogRoot.Dimmer();
        manager.cover = cover.Owner;
        canvas.Add(new CoverFade(cover, afterglow));
        manager.dialogLoading = manager.dialogRoot.Blocker("Dialog loading");
        manager.touchEffect = TouchSparks(root);

        // The screen and dialog groups are left out: they must stay active, or nothing put in them
        // would show.
        SceneObject[] hidden =
        [
            manager.background.Owner, manager.backgroundEffect, manager.screenLoading,
            manager.cover, manager.dialogLoading, manager.touchEffect,
        ];
        Array.ForEach(hidden, item => item.SetActive(false));
    }

    /// <summary>
    /// At 4 a second, each living 3 to 5 seconds, some 16 motes are in flight. The area is the
    /// canvas's size at the time of building.
    /// </summary>
    private static SceneObject RisingMotes(SceneObject canvas) => canvas.Group("Motes", At.Fill()).Add(new ParticleEmitter
    {
        Sprite = Widgets.Art("effects/dot"),
        Rate = 4,
        Area = canvas.Rect.Size,
        Colors = [Theme.QuietText.WithAlpha(0.5f), Theme.AquaText.WithAlpha(0.4f)],
        Lifetime = (3, 5),
        Speed = (15, 45),
        Direction = (75, 105),
        Size = (6, 14),
    }).Owner;

    /// <summary>
    /// The camera sees 960 units up and down from the stage, and at depth 301 it draws over the
    /// screens but under the loading indicator at 400.
    /// </summary>
    private static SceneObject TouchSparks(SceneObject root)
    {
        // Far from anything that a scene's own cameras look at.
        var stage = root.AddChild("Touch effect");
        stage.LocalPosition = new Vector3(0, -100_000, 0);
        stage.Add(new TouchMenuEffect
        {
            touchCamera = stage.Add(new Camera { Depth = Depths.Screens + 1, HalfHeight = 960 }),
            TouchMenuParticle = new Template("Sparks", sparks =>
            {
                sparks.Add(new ParticleEmitter
                {
                    Sprite = Widgets.Art("effects/spark"),
                    Burst = 7,
                    Colors = [Theme.Gold.Top, Theme.Aqua.Top, Theme.Rose.Top],
                    Lifetime = (0.25f, 0.45f),
                    Speed = (150, 380),
                    Size = (18, 36),
                });
                // Outlasts the longest spark, 0.45 seconds; a longer Lifetime needs a longer wait
                // here, or sparks vanish in mid-flight.
                sparks.DestroyAfter(0.5f);
            }),
        });
        return stage;
    }
}
