namespace Brightfall.Desktop;

/// <summary>A reason why the game cannot start, worded as the one line that the player reads.</summary>
/// <remarks>A line break goes before the system's own words: a space in the terminal, a new line in the message box.</remarks>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
