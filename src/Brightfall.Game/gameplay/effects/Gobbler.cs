/*
 * Wraps a pet's scene object and its animator. The constructor sizes the pet and sets it in its
 * lane. PlayEatCandy and PlayIdle also change the status, which EffectManager checks before it
 * opens the mouth.
 */
namespace Brightfall.Game;

/// <summary>The pet at the foot of a lane.</summary>
public sealed class Gobbler
{
    public const int Idle = 0;
    public const int Eating = 1;

    private readonly SceneObject transform;
    private readonly Animator? ctrl;
    private int gobblerStatus;

    public Gobbler(SceneObject transform, int index, float screenFactor)
    {
        this.transform = transform;
        ctrl = transform.GetInChildren<Animator>(includeInactive: true);
        // Undoes an uneven stretch: if the pet appears twice as wide as high, its X scale is
        // halved.
        transform.LocalScale *= screenFactor * new Vector3(transform.LossyScale.Y / transform.LossyScale.X, 1, 1);
        QuvHelpers.SetLocalX(transform, index * InGameUIController.tileWidth);
    }

    public Vector3 GetCenterPos() => transform.Position;

    public int GetGobblerStatus() => gobblerStatus;

    public void PlayEatCandy()
    {
        ctrl?.SetTrigger("eat");
        gobblerStatus = Eating;
    }

    public void PlayIdle()
    {
        ctrl?.SetTrigger("idle");
        gobblerStatus = Idle;
    }

    /// <summary>
    /// Leaves the status as it is, as PlayChew does.
    /// </summary>
    public void PlayOpenMouth() => ctrl?.SetTrigger("open_mounth");

    public void PlayChew() => ctrl?.SetTrigger("chew");
}
