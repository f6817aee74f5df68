namespace Brightfall.Engine.Graphics;

/// <summary>Shows the world around its object without perspective, y up.</summary>
public sealed class Camera : RenderPass
{
    /// <summary>Half the height that it sees, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public int LayerMask { get; set; } = -1;

    private float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    public Vector3 ScreenToWorld(Vector2 pixel) => Owner.Position + ((pixel - Screen.Size / 2) / PixelsPerUnit).WithZ();

    public Vector2 WorldToScreen(Vector3 world) => (world - Owner.Position).XY() * PixelsPerUnit + Screen.Size / 2;

    internal override void Collect(DrawList list)
    {
        // Far up a long round, single precision has few digits to spare: subtract first, scale afterwards.
        var toCamera = Matrix3x2.CreateTranslation(-Owner.Position.XY());
        var toScreen = Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        for (int i = 0; i < Scene.Roots.Count; i++)
        {
            list.AddTree(Scene.Roots[i], toCamera, toScreen, LayerMask, this);
        }
    }
}
