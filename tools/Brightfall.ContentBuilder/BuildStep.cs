namespace Brightfall.ContentBuilder;

/// <summary>One kind of content, which can be built alone by naming it on the command line.</summary>
public sealed record BuildStep(string Name, Action<BuildContext> Run);
