namespace Brightfall.Engine.UI;

/// <summary>Lays its object's rectangle over the screen and draws the tree below it, in the units of a reference size.</summary>
public sealed class UiCanvas : RenderPass
{
    private float matchHeight;

    public Vector2 ReferenceSize { get; init; } = new(1080, 1920);

    /// <summary>On a screen of another shape, 0 keeps the reference width and 1 the reference height.</summary>
    public float MatchHeight
    {
        get => matchHeight;
        set
        {
            matchHeight = value;
            FitAll();
        }
    }

    /// <summary>While a modal canvas is shown, no finger or key reaches the game or the canvases beneath.</summary>
    public bool IsModal { get; init; }

    /// <summary>Screen pixels to one unit of the canvas.</summary>
    public float Scale => MathF.Pow(Screen.Width / ReferenceSize.X, 1 - matchHeight)
        * MathF.Pow(Screen.Height / ReferenceSize.Y, matchHeight);

    internal static bool IsModalShown => InOrder.Any(static pass => pass is UiCanvas { IsModal: true });

    /// <summary>Sizes the object's rectangle now, for a builder that measures before the canvas is enabled.</summary>
    public void Fit()
    {
        Owner.Rect.Size = Screen.Size / Scale;
        Owner.LocalScale = new Vector3(Scale);
        Owner.Position = (Screen.Size / 2).WithZ();
    }

    internal static void FitAll()
    {
        foreach (var canvas in InOrder.OfType<UiCanvas>())
        {
            canvas.Fit();
        }
    }

    internal override void Collect(DrawList list) =>
        list.AddTree(Owner, Owner.Parent?.WorldMatrix ?? Matrix3x2.Identity, Matrix3x2.Identity, layerMask: -1, this);

    protected override void OnEnable()
    {
        base.OnEnable();
        Fit();
    }
}
