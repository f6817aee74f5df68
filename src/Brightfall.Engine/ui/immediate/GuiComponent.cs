namespace Brightfall.Engine.UI;

/// <summary>A component that describes its windows anew in every frame, for tools that are not worth a view.</summary>
public abstract class GuiComponent : Component
{
    private SceneObject canvas = null!;
    private Gui screen = null!;

    public required GuiSkin Skin { get; init; }

    /// <summary>Whatever this leaves out in a frame is gone from the screen.</summary>
    protected abstract void OnGui(Gui gui);

    protected override void OnCreate()
    {
        canvas = Owner.AddChild("Gui");
        canvas.Add(new UiCanvas { Depth = Skin.Depth, ReferenceSize = Skin.ScreenSize }).Fit();
        screen = new Gui(canvas, Skin);
    }

    protected override void OnEnable() => canvas.SetActive(true);

    protected override void OnLateUpdate() => screen.Describe(OnGui);

    protected override void OnDisable() => canvas.SetActive(false);
}
