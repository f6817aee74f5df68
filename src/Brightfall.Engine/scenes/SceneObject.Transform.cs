namespace Brightfall.Engine.Scenes;

public sealed partial class SceneObject
{
    // With a rectangle, x and y are measured from the rectangle's anchors.
    private Vector3 offset;
    private UiRect? rect;

    /// <summary>The place in the parent's space, y up. The z is carried along but not drawn.</summary>
    public Vector3 LocalPosition
    {
        get => offset + AnchorPoint;
        set => offset = value - AnchorPoint;
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The place in the world; under a canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The product of the scales down to this object, leaving rotation aside.</summary>
    public Vector3 LossyScale => LocalScale * (Parent?.LossyScale ?? Vector3.One);

    /// <summary>The object's layout rectangle, made empty and centred on first use.</summary>
    public UiRect Rect
    {
        get
        {
            if (rect is null)
            {
                var position = LocalPosition;
                rect = new UiRect(this);
                LocalPosition = position;
            }

            return rect;
        }
    }

    public bool HasRect => rect is not null;

    internal Vector2 AnchoredOffset
    {
        get => offset.XY();
        set => offset = new Vector3(value, offset.Z);
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (LocalRotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            }

            matrix.Translation = LocalPosition.XY();
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector3 AnchorPoint => rect is null ? default : new Vector3(rect.AnchorPoint, 0);

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = new Vector3(Vector2.Transform(local.XY(), LocalMatrix), offset.Z + local.Z * LocalScale.Z);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>Brings a world point into this object's space. An axis scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var moved = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        var turned = Vector2.Transform(moved.XY(), Matrix3x2.CreateRotation(float.DegreesToRadians(-LocalRotation)));
        return Divide(new Vector3(turned, moved.Z), LocalScale, Vector3.Zero);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);
}
