namespace Brightfall.Game;

/// <summary>Shows the code that <see cref="TableCodeGenerator"/> writes for a table.</summary>
public sealed class TableCodeDemo : Component
{
    /// <summary>The table that the input starts with.</summary>
    public string? tableText;
    public TextField input = null!;
    public Label output = null!;

    public void Generate()
    {
        if (input.Text.Length > 0)
        {
            output.Text = TableCodeGenerator.Generate(input.Text, "SampleTable");
        }
    }

    protected override void OnStart() => (input.Text, output.Text) = (tableText, "");
}
