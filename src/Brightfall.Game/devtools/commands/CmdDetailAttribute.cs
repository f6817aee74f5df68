namespace Pyne.GMConsole;

/// <summary>The longer help text of a command, shown when help is asked for that command alone.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CmdDetailAttribute(string detail) : Attribute
{
    public readonly string Detail = detail;
}
