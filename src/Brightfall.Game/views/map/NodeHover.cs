namespace Brightfall.Game.Views;

/// <summary>Makes a node's disc swell under the mouse and give when it is pressed.</summary>
internal sealed class NodeHover(SceneObject disc) : Component
{
    private const float Quickness = 22;

    private readonly Vector3 rest = disc.LocalScale;
    private Camera? camera;
    private float scale = 1;

    protected override void OnStart() => camera = PointerRay.FindSceneCamera();

    protected override void OnLateUpdate()
    {
        float target = PointerRay.Cast(camera) != Owner ? 1 : Pointer.IsDown ? 0.95f : 1.06f;
        scale = float.Lerp(target, scale, MathF.Exp(-Quickness * Clock.RealDelta));
        disc.LocalScale = rest * scale;
    }
}
