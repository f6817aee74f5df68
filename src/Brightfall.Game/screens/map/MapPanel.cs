namespace Brightfall.Game;

/// <summary>A panel over the map, which holds the map still for as long as it is open.</summary>
public sealed class MapPanel : Component
{
    public MapNodes mapnodes = null!;

    public void Open()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        Owner.SetActive(true);
    }

    public void Close()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        Owner.SetActive(false);
    }

    protected override void OnEnable() => (mapnodes.UIHolding, mapnodes.Enabled) = (true, false);

    protected override void OnDisable() => (mapnodes.UIHolding, mapnodes.Enabled) = (false, true);
}
