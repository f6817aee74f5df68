namespace Brightfall.Game;

/// <summary>Sets off a small effect wherever a menu is pressed.</summary>
public sealed class TouchMenuEffect : Component
{
    /// <summary>Must destroy its own copies.</summary>
    public Template? TouchMenuParticle;

    public Camera? touchCamera;

    /// <summary>Seconds after the start in which presses set off nothing; the configured time unless set.</summary>
    public float? delayClickEffect;

    private float currentDelay;

    public void SpawnParticle(Vector3 vector3)
    {
        var effect = TouchMenuParticle?.Instantiate(Owner);
        effect?.Position = vector3;
        effect?.SetActive(true);
    }

    protected override void OnStart()
    {
        delayClickEffect ??= GameManager.Instance.GameConfigs.delayClickEffect;
        Enabled = TouchMenuParticle is not null && touchCamera is not null;
    }

    protected override void OnUpdate()
    {
        currentDelay += Clock.Delta;
        if (currentDelay > delayClickEffect && Pointer.WasPressed && touchCamera is not null)
        {
            SpawnParticle(touchCamera.ScreenToWorld(Pointer.Position));
        }
    }
}
