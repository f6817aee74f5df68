namespace Brightfall.Game;

/// <summary>Writes to the log at a severity given as a code.</summary>
public static class Development
{
    public static void Log(string? s, LogType type = LogType.Log)
    {
        switch (type)
        {
            case LogType.Assert: break;
            case LogType.Warning: Engine.Log.Warning(s); break;
            case LogType.Log: Engine.Log.Info(s); break;
            default: Engine.Log.Error(s); break;
        }
    }
}

/// <summary>The severity codes of <see cref="Development.Log"/>.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
