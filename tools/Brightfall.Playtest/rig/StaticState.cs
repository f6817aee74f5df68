using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brightfall.Game.Views;

namespace Brightfall.Playtest;

/// <summary>Puts the game's static fields back to how a new process has them, so that every launch starts clean.</summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static List<Action>? resets;

    /// <summary>The first call, which comes before any game has run, takes note of the fields.</summary>
    public static void Restore()
    {
        var game = typeof(BrightfallGame).Assembly;
        resets ??=
        [
            .. game.GetTypes()
                .SelectMany(SelfAndBases)
                .Distinct()
                .Where(type => type.Assembly == game && !type.ContainsGenericParameters && !IsGenerated(type))
                .SelectMany(type => type.GetFields(OwnStatics))
                .Where(field => !field.IsLiteral)
                .SelectMany(ResetsOf),
        ];
        resets.ForEach(reset => reset());
    }

    // The bases bring in the closed generic types, such as each singleton's own.
    private static IEnumerable<Type> SelfAndBases(Type type) => type.BaseType is { } inner ? [type, .. SelfAndBases(inner)] : [type];

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsGenerated(outer));

    private static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        object? initial = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, initial);
        }

        if (initial is IEnumerable items and not Array
            && !items.GetEnumerator().MoveNext()
            && initial.GetType().GetMethod("Clear", []) is { } clear)
        {
            yield return () => clear.Invoke(initial, null);
        }
    }
}
