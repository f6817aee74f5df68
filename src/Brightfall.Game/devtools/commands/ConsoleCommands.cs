/*
 * Registers methods as console commands and runs text lines against them by reflection.
 * AddCommandProvider and AddCommandClass fill two static registries, which must happen before a
 * line can use them. Execute splits the line, runs its bracketed parts, and finds the candidates
 * by plain name or else as "Class.Method". RunFirstMatch then calls the first candidate whose
 * parameters use up all the arguments. Lines that fit nothing travel as ConsoleCommandException up
 * to ExecuteCommand, which makes them answers.
 */
using System.Globalization;
using System.Reflection;

namespace Pyne.GMConsole;

/// <summary>Runs lines of text as calls to the public methods of the registered providers.</summary>
public static partial class ConsoleCommands
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    /// <summary>
    /// Keys are lower-case names, so every lookup must lower its name too. A list gets its first
    /// overload as soon as it is made, so none is empty and the help may read element 0.
    /// </summary>
    private static readonly Dictionary<string, List<CmdMethodInfo>> consoleMethods = [];

    /// <summary>All that a "Class.Method" line can reach.</summary>
    private static readonly HashSet<Type> CommandClasses = [];

    /// <summary>Makes a command of each public method of an object or, without one, each static one of a type.</summary>
    public static void AddCommandProvider(object? instance, Type? type)
    {
        // The object's own type wins over the type argument; with neither, nothing is registered.
        if ((instance?.GetType() ?? type) is not { } provider)
        {
            return;
        }

        AddCommandClass(provider);
        // Without an object only static methods are taken, as an instance method would have
        // nothing to be called on.
        foreach (var method in MethodsOf(provider, instance is null ? PublicStatic : PublicStatic | BindingFlags.Instance))
        {
            string key = method.Name.ToLowerInvariant();
            // An existing list is kept, so overloads from several providers gather under one name
            // in the order of registration, which is the order they are tried in.
            consoleMethods.TryAdd(key, []);
            consoleMethods[key].Add(new CmdMethodInfo(instance, method));
        }
    }

    /// <summary>Opens a class's public static methods to "Class.Method" lines, without listing them as commands.</summary>
    public static void AddCommandClass(Type type) => CommandClasses.Add(type);

    public static List<CmdMethodInfo>? GetCommand(string name) => consoleMethods.GetValueOrDefault(name.ToLowerInvariant());

    public static string ExecuteCommand(string line)
    {
        Log.Info($"Execute:{line}");
        return ExecuteCommand(line, null);
    }

    /// <summary>A line that cannot be run is answered with "ERROR: "; a failure of the command's own work is thrown.</summary>
    public static string ExecuteCommand(string line, object? target)
    {
        try
        {
            return Execute(line, target);
        }
        catch (ConsoleCommandException exception)
        {
            return $"ERROR: {exception.Message}";
        }
    }

    /// <summary>
    /// Sorting by token gives declaration order within a class, which decides between overloads
    /// that accept the same arguments.
    /// </summary>
    private static IEnumerable<MethodInfo> MethodsOf(Type type, BindingFlags flags) => type.GetMethods(flags)
        .Where(method => method.Name is not (nameof(ToString) or nameof(Equals) or nameof(GetHashCode) or nameof(GetType)))
        .OrderBy(method => method.MetadataToken);

    private static string Execute(string line, object? target)
    {
        // Bracketed parts run first, with the same target, and each answer becomes a single text
        // token even if it contains spaces. This calls Execute and not ExecuteCommand, so a nested
        // part that cannot be run fails the whole line instead of passing its error text on as an
        // argument.
        var tokens = SplitParams(line)
            .ConvertAll(token => token is ConsoleCommandWrapper nested ? Execute(nested.command, target) : token);
        if (tokens.Count == 0)
        {
            return "";
        }

        // QualifiedCommand gives an empty list and not null when nothing fits, which is why the
        // pattern asks for at least one candidate.
        if (tokens[0] is not string name || (GetCommand(name) ?? QualifiedCommand(name)) is not [_, ..] candidates)
        {
            throw new ConsoleCommandException($"Unknown command \"{TextOf(tokens[0])}\"");
        }

        var arguments = tokens[1..];
        // The arguments are tried as they stand first, because a group may be meant for an array
        // parameter. Only then is the group opened up as the parameter list: "help (quality)" fits
        // no overload with a group, but does with the text "quality".
        return RunFirstMatch(candidates, arguments, target)
            ?? (arguments is [List<object> group, ..] ? RunFirstMatch(candidates, group, target) : null)
            ?? throw new ConsoleCommandException(
                $"Could not find matching parameter list for command \"{name}\" with parameters [{TextOfAll(arguments)}].");
    }

    private static List<CmdMethodInfo> QualifiedCommand(string name) =>
    [
        .. from type in CommandClasses
           from method in MethodsOf(type, PublicStatic)
           where name.Equals($"{type.Name}.{method.Name}", StringComparison.OrdinalIgnoreCase)
           select new CmdMethodInfo(null, method),
    ];

    private static string? RunFirstMatch(List<CmdMethodInfo> candidates, List<object> arguments, object? target)
    {
        foreach (var (instance, method) in candidates)
        {
            if (ParametersMatch(method, arguments, out object?[] values))
            {
                // A given target takes the place of the registered object. Without wrapping, a
                // command's own exception reaches the caller with its real type.
                object? result = method.Invoke(target ?? instance, BindingFlags.DoNotWrapExceptions, null, values, null);
                // A void method answers with empty text, so that null is left to mean that no
                // candidate matched.
                return Convert.ToString(result, CultureInfo.InvariantCulture) ?? "";
            }
        }

        return null;
    }

    private static bool ParametersMatch(MethodInfo method, List<object> arguments, out object?[] values)
    {
        var parameters = method.GetParameters();
        values = new object?[parameters.Length];
        int index = 0;
        for (int i = 0; i < parameters.Length; i++)
        {
            if (!ConsoleTypeConversion.ConvertToType(arguments, ref index, parameters[i].ParameterType, out values[i]))
            {
                return false;
            }
        }

        // Each parameter has taken one token by now; any left over rule the overload out. Missing
        // tokens have already failed above, even for parameters with default values.
        return index == arguments.Count;
    }
}
