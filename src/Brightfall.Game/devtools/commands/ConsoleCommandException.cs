namespace Pyne.GMConsole;

/// <summary>A line that the console cannot run; it becomes an "ERROR: " answer.</summary>
public sealed class ConsoleCommandException(string message) : Exception(message);
