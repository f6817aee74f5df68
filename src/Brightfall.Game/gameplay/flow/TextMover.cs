namespace Brightfall.Game;

/// <summary>Hands its object over to another parent one second after it starts.</summary>
public sealed class TextMover : Component
{
    public SceneObject targetParent = null!;

    public void MoveToTextParent()
    {
        Owner.SetParent(targetParent, keepWorldPlace: true);
        RemoveFromOwner();
    }

    protected override void OnStart() => CallAfter(1, MoveToTextParent);
}
