using System.ComponentModel;
using System.Reflection;

namespace Pyne.GMConsole;

/// <summary>One overload of a command, with the provider object that it was registered with, if any.</summary>
public readonly record struct CmdMethodInfo(object? instance, MethodInfo methodInfo)
{
    public string declaration => methodInfo.GetParameters() is [_, ..] parameters
        ? $"{methodInfo.Name} ({string.Join(", ", parameters.Select(p => $"{p.ParameterType.Name} {p.Name}"))})"
        : $"{methodInfo.Name}()";

    public string briefDescription => methodInfo.GetCustomAttribute<DescriptionAttribute>()?.Description ?? "";

    public string detailDescription => methodInfo.GetCustomAttribute<CmdDetailAttribute>()?.Detail ?? "";
}
