namespace Pyne.GMConsole;

/// <summary>What <see cref="GMLogger"/> puts before a message, as switches.</summary>
public sealed record LogFormatConfig
{
    public string dateTimeFormat = "dd/MM/yy hh:mm";
    public bool sender = true;
    public bool datetime;
    public bool type;

    public LogFormat format =>
        (sender ? LogFormat.Sender : 0) | (datetime ? LogFormat.DateTime : 0) | (type ? LogFormat.Type : 0);
}
