namespace Morvanti;

/// <summary>Starts and stops the animator that a screen or dialog may have.</summary>
public static class AnimatorExtensions
{
    public static void EnableAndPlay(this Animator? animator, string stateName)
    {
        animator.IfAlive()?.Enabled = true;
        animator.IfAlive()?.Play(stateName);
    }

    public static void Disable(this Animator? animator) => animator.IfAlive()?.Enabled = false;
}
