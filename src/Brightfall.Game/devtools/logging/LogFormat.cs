namespace Pyne.GMConsole;

/// <summary>What goes before a logged message.</summary>
[Flags]
public enum LogFormat
{
    None = 0,
    Sender = 1,
    DateTime = 2,
    Type = 4,
}
