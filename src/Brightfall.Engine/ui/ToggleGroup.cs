namespace Brightfall.Engine.UI;

/// <summary>Keeps at most one of its toggles on. A click cannot switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.FindAll(toggle => toggle != chosen && toggle.IsAlive))
        {
            other.IsOn = false;
        }
    }
}
