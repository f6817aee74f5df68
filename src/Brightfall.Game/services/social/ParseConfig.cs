namespace Velbrook.Wrax;

/// <summary>
/// The connection settings of one backend instance. Address and key come from the game configuration alone.
/// </summary>
public sealed class ParseConfig(bool isDebugger)
{
    public string appId = isDebugger ? "WRAX2_DEV" : "WRAX2";

    public string appName = isDebugger
        ? "WRAX2 Backend Data Dev mode Dashboard"
        : "WRAX2 Backend Data Product Mode Dashboard";

    /// <summary>Sent as the client key, and as nothing else.</summary>
    public string masterKey = "";

    /// <summary>While this is empty, the cloud functions are answered on this machine.</summary>
    public string serverURL = "";

    public ParseConfig()
        : this(isDebugger: true)
    {
    }
}
