namespace Brightfall.Game;

/// <summary>Shows a member as a text, and switches some objects by whether that text is a certain one.</summary>
public sealed class TextAndVisibleBinder : TextValueBinder
{
    public readonly List<SceneObject> objects = [];
    public Label textComponment = null!;
    public string visibleValue = "";

    /// <summary>Whether the objects are shown, or hidden, while the text is <see cref="visibleValue"/>.</summary>
    public bool visibleFlag;

    protected override void OnUpdateText(object value)
    {
        textComponment.Text = TextOf(value, Format);
        SetActive(objects, (textComponment.Text == visibleValue) == visibleFlag);
    }
}
