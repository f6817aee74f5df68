namespace Brightfall.Engine.Tests;

public sealed class GuiTests : EngineTest
{
    private static readonly GuiSkin Plain = new()
    {
        ScreenSize = new Vector2(540, 960),
        Depth = 0,
        Text = new TextStyle(15),
        Radius = 0,
        Window = Color.Black,
        Well = Color.Black,
        Button = Color.Black,
        Outline = Color.White,
        Ink = Color.White,
        Good = Color.White,
        Warning = Color.White,
        Error = Color.White,
        Exception = Color.White,
    };

    [Fact]
    public void AButtonKeepsItsPressWhileThingsComeAndGoBeforeIt()
    {
        bool crowded = false;
        Show(gui =>
        {
            if (crowded && gui.Button(new GuiRect(0, 100, 100, 40), "Other"))
            {
                Trace.Add("other");
            }

            if (gui.Button(new GuiRect(0, 0, 100, 40), "Go"))
            {
                Trace.Add("go");
            }
        });

        var place = new Vector2(100, 1880);
        Game.PressMouse(place);
        crowded = true;
        Game.Step(2);
        Game.ReleaseMouse(place);
        Game.Step(3);
        AssertTrace("go");

        crowded = false;
        Game.Step();
        Assert.Equal(["Go"], Game.VisibleTexts());
    }

    [Fact]
    public void ADraggedWindowFollowsThePointerAndStaysOnTheScreen()
    {
        var area = new GuiRect(100, 100, 80, 60);
        Show(gui => area = gui.Window(area, "", _ => { }, draggable: true));

        Game.Drag(new Vector2(220, 1700), new Vector2(620, 1500), frames: 4);
        Assert.Equal((300, 200), (MathF.Round(area.X), MathF.Round(area.Y)));

        Game.Drag(new Vector2(620, 1500), new Vector2(1079, 1919), frames: 4);
        Assert.Equal((460, 0), (area.X, area.Y));
    }

    private void Show(Action<Gui> content)
    {
        new SceneObject("Tool").Add(new Tool(content) { Skin = Plain });
        Game.Step();
    }

    private sealed class Tool(Action<Gui> content) : GuiComponent
    {
        protected override void OnGui(Gui gui) => content(gui);
    }
}
