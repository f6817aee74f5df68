namespace Pyne.GMConsole;

/// <summary>A bracketed part of a line, which is run first and replaced by its answer.</summary>
public sealed record ConsoleCommandWrapper(string command = "");
