namespace Pyne.GMConsole;

/// <summary>The developer console: a frame-rate box that opens into a command line above the captured log.</summary>
public sealed partial class GMCommandMobileConsole : FrameRateBox
{
    private static GMCommand? cmdInstance;

    /// <summary>Shown while the console is open.</summary>
    public SceneObject? objUIBackground;

    /// <summary>Log lines to a page.</summary>
    public int limitLog = 20;
    public string gmCommandText = "help";

    private readonly Dictionary<LogInfoFilter, List<LogInfo>> dicLogs =
        Enum.GetValues<LogInfoFilter>().ToDictionary(filter => filter, _ => new List<LogInfo>());

    private LogInfoFilter logInfo = LogInfoFilter.VERBOSE;

    /// <summary>0 is the newest page.</summary>
    private int indexPage;
    private bool isShowLogOption;
    private bool isShowLogFull;
    private float scrollPosition;

    public bool IsshowGM
    {
        get;
        set
        {
            field = value;
            objUIBackground?.SetActive(value);
        }
    }

    public void Initial()
    {
        Log.Handler = entry => OnLogCallback(entry.Text, entry.StackTrace, entry.Kind);
        if (cmdInstance is null)
        {
            ConsoleCommands.AddCommandProvider(cmdInstance = new GMCommand(), null);
            ConsoleCommands.AddCommandClass(typeof(DevScenes));
        }
    }

    /// <summary>Runs the command line and logs the answer as a warning. "close" ends the console for this run.</summary>
    public void Command()
    {
        if (gmCommandText.Length == 0)
        {
            Log.Info("Input command are empty");
        }

        if (gmCommandText.Equals("close", StringComparison.OrdinalIgnoreCase))
        {
            IsshowGM = Enabled = false;
        }
        else
        {
            Log.Warning(ConsoleCommands.ExecuteCommand(gmCommandText));
        }
    }

    public void OnLogCallback(string logString, string stackTrace, LogKind type)
    {
        var filter = type switch
        {
            LogKind.Info => LogInfoFilter.INFO,
            LogKind.Warning => LogInfoFilter.WARNING,
            LogKind.Error => LogInfoFilter.ERROR,
            LogKind.Exception => LogInfoFilter.EXCEPTION,
            _ => LogInfoFilter.VERBOSE,
        };
        dicLogs[filter].Add(new LogInfo(logString, stackTrace, type));
    }

    public void OnLogFilterChange(LogInfoFilter value)
    {
        if (value != logInfo)
        {
            (logInfo, indexPage, isShowLogOption, scrollPosition) = (value, 0, false, 0);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Initial();
    }
}
