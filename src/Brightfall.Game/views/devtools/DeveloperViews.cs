using Pyne.GMConsole;

namespace Brightfall.Game.Views;

/// <summary>Where the developer tools stand: the console, the spot that brings it up, and two scenes of their own.</summary>
internal static class DeveloperViews
{
    // Half the game's layout: the windows are dense, and still read in a small window.
    private static readonly GuiSkin Skin = new()
    {
        ScreenSize = new Vector2(540, 960),
        Depth = Depths.DeveloperTools,
        Text = new TextStyle(15, MinSize: 12, Bold: true, Markup: false),
        Radius = 8,
        Window = Theme.Panel,
        Well = Theme.Night,
        Button = Theme.Raised,
        Outline = Theme.Outline,
        Ink = Theme.Text,
        Good = Theme.Green,
        Warning = Theme.GoldText,
        Error = Theme.Red,
        Exception = Theme.Magenta,
    };

    /// <summary>Under the console and its background.</summary>
    private static readonly GuiSkin SceneSkin = Skin with { Depth = Depths.Panels };

    public static void Register()
    {
        Scene.Register(3, DevScenes.BattleScene, BuildBattleScene);
        Scene.Register(4, DevScenes.SamplesScene, BuildSamplesScene);
    }

    /// <summary>The console's object, inactive until start-up or the hidden spot wakes it.</summary>
    public static SceneObject Console(SceneObject hub)
    {
        var root = hub.AddChild("Console");
        root.SetActive(false);

        // Modal, so that nothing typed or clicked in the open console reaches the game.
        var background = Widgets.Canvas("Console background", Depths.DeveloperTools - 1, root, modal: true);
        background.Dimmer();
        background.SetActive(false);

        root.Add(new GMCommandMobileConsole
        {
            Skin = Skin,
            render = true,
            objUIBackground = background,
            startRect = new GuiRect(20, 176, 92, 68),
        });
        root.Add<LoggerConfig>();
        return root;
    }

    /// <summary>Makes a widget count the taps that bring up the console, without looking any different.</summary>
    public static void HiddenSpot(SceneObject widget)
    {
        var spot = widget.Group("Hidden spot", At.Fill());
        spot.Layer = GMCheatShow.TargetLayer;
        spot.Add(new BoxCollider { Size = spot.Rect.Size });
        var opener = spot.Add<GMCheatShow>();
        spot.Add<PointerRelay>().Pressed += _ => opener.CheckCLick();
    }

    private static void BuildBattleScene()
    {
        Sky();
        new SceneObject("Battle test").Add(new TestAPI { Skin = SceneSkin });
    }

    private static void BuildSamplesScene()
    {
        var card = Sky().Panel(At.Fill(Theme.Margin, 520, Theme.Margin, Theme.Margin));
        card.Title(top: 40, "Table code");
        var demo = card.Add(new TableCodeDemo { tableText = "level\tname\tspeed\n1\tWarm-up\t1\n2\tAllegro\t1.5" });
        demo.input = card.TextField("Table", At.Row(170, 220));
        demo.input.Owner.Require<Box>().Radius = Theme.RowRadius;
        card.PrimaryButton("Generate", top: 430, demo.Generate);
        demo.output = card.Text("", At.Fill(60, 620, 60, 40), Theme.Caption.Left() with { Wrap = true, Markup = false });
        demo.output.VerticalAlign = VerticalAlign.Top;

        new SceneObject("Frame rate")
            .Add(new FpsDisplay { Skin = SceneSkin, render = true, startRect = new(428, 20, 92, 50) });

        var calls = new SceneObject("Calls by name");
        calls.Add(new GlobalCallFunc { testFunc = calls.Add<TestFunction>() });
    }

    private static SceneObject Sky()
    {
        var canvas = Widgets.Canvas("Sky", Depths.Sky);
        canvas.Picture("sky/dusk_plain", At.Fill());
        return canvas;
    }
}
