/*
 * Converts console tokens to the parameter types of a command, answering false instead of throwing
 * when a token does not fit, so that the caller can try the next overload. ConvertToType picks
 * FromText or FromGroup by the kind of token, and FromGroup calls it again for each element, so
 * arrays may nest.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Pyne.GMConsole;

/// <summary>Turns the tokens of a line into arguments: a text into a plain value, a group into an array.</summary>
public static class ConsoleTypeConversion
{
    /// <summary>
    /// Enums pass as well, since their type code is that of the underlying number. Dates and other
    /// objects do not.
    /// </summary>
    public static bool CanConvertTo(Type type) => type.IsArray
        ? CanConvertTo(type.GetElementType()!)
        : Type.GetTypeCode(type) is (>= TypeCode.Boolean and <= TypeCode.Decimal) or TypeCode.String;

    /// <summary>Converts the token at <paramref name="index"/> and, if that worked, steps past it.</summary>
    public static bool ConvertToType(List<object> tokens, ref int index, Type type, [NotNullWhen(true)] out object? value)
    {
        value = index >= tokens.Count || !CanConvertTo(type) ? null : tokens[index] switch
        {
            string text when !type.IsArray => FromText(text, type),
            List<object> group when type.IsArray => FromGroup(group, type.GetElementType()!),
            _ => null,
        };
        // After a failure the index stays on the token that did not fit.
        index += value is null ? 0 : 1;
        return value is not null;
    }

    private static object? FromText(string text, Type type)
    {
        try
        {
            return type.IsEnum
                ? Enum.Parse(type, text, ignoreCase: true)
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            // Text that is no value of the type, or is out of its range such as "300" for a byte,
            // counts as a mismatch.
            return null;
        }
    }

    private static Array? FromGroup(List<object> group, Type elementType)
    {
        var array = Array.CreateInstance(elementType, group.Count);
        // The loop has no step of its own, because ConvertToType moves the index on. An empty
        // group gives an empty array.
        for (int index = 0; index < group.Count;)
        {
            if (!ConvertToType(group, ref index, elementType, out object? element))
            {
                return null;
            }

            // The index is already past the converted token, hence the minus one.
            array.SetValue(element, index - 1);
        }

        return array;
    }
}
