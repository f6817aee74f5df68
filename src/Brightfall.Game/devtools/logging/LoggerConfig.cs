namespace Pyne.GMConsole;

/// <summary>Sets the shared settings of <see cref="GMLogger"/> from a scene: the format once, the levels every frame.</summary>
public sealed class LoggerConfig : Component
{
    public LogTypeConfig logTypes = new();
    public LogFormatConfig logFormat = new();
    public bool stackTrace;
    public List<string> includeFilters = [];
    public List<string> excludeFilters = [];

    protected override void OnCreate()
    {
        (GMLogger.logFormat, GMLogger.dateTimeFormat) = (logFormat.format, logFormat.dateTimeFormat);
        (GMLogger.includeFilters, GMLogger.excludeFilters) = ([.. includeFilters], [.. excludeFilters]);
    }

    // Every frame, so that a switch turned on the component while the game runs holds from the end of that frame.
    protected override void OnLateUpdate()
    {
        (GMLogger.debugEnabled, GMLogger.infoEnabled, GMLogger.warnEnabled) = (logTypes.debug, logTypes.info, logTypes.warn);
        (GMLogger.errorEnabled, GMLogger.fatalEnabled, GMLogger.stackTrace) = (logTypes.error, logTypes.fatal, stackTrace);
    }
}
