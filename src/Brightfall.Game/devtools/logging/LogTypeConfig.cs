/*
 * Holds one switch for each level, all on until changed; LoggerConfig copies them into GMLogger.
 */
namespace Pyne.GMConsole;

/// <summary>Which levels <see cref="GMLogger"/> writes.</summary>
public sealed record LogTypeConfig
{
    public bool debug = true;
    public bool info = true;
    public bool warn = true;
    public bool error = true;
    public bool fatal = true;
}
