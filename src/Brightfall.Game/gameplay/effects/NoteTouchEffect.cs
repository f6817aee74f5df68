namespace Brightfall.Game;

/// <summary>The glow under a finger that holds a tile.</summary>
public sealed class NoteTouchEffect : Component
{
    public WorldSprite spriteRenderer = null!;

    /// <summary>Has the states "show" and "hide", which call back at their start and end.</summary>
    public Animator animator = null!;
    public Template template = null!;

    public NoteTouchEffect Instantiate() => template.Instantiate<NoteTouchEffect>(Owner.Parent);

    public void OnTouchDown(Vector2 position)
    {
        Owner.Position = position.WithZ();
        animator.Play("show");
    }

    public void OnTouchUp() => animator.Play("hide");

    public void OnAnimationShowStart() => spriteRenderer.Enabled = true;

    public void OnAnimationHideComplete() => spriteRenderer.Enabled = false;
}
