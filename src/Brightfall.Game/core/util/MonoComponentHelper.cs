namespace Brightfall.Game;

/// <summary>Lists the widgets of a row template, for row code to pick up by their objects' names.</summary>
public sealed class MonoComponentHelper : Component
{
    public List<Component> UIComponents = [];
}
