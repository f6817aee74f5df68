namespace Velbrook.Content;

/// <summary>Marks a source of content notes.</summary>
public interface INoteGenerator;
