/*
 * Splits a console line into tokens, and turns tokens back into text for error messages.
 * SplitParams takes one token at a time off the front through ParseCommandParameter, which calls
 * it again for the inside of a group. Bracketed parts are only cut out here; Execute runs them.
 */
namespace Pyne.GMConsole;

// A token is a string, a ConsoleCommandWrapper or, for a group in parentheses, a list of tokens.
public static partial class ConsoleCommands
{
    private static List<object> SplitParams(string line)
    {
        List<object> tokens = [];
        for (line = line.Trim(); line.Length > 0;)
        {
            var (token, length) = ParseCommandParameter(line);
            tokens.Add(token);
            // The length counts the closing character or the space, and trimming removes further
            // blanks, so the parser is never given an empty line.
            line = line[length..].TrimStart();
        }

        return tokens;
    }

    /// <summary>The first token and the characters it takes up. A quote or bracket that never closes is plain text.</summary>
    private static (object Token, int Length) ParseCommandParameter(string line) => line[0] switch
    {
        '"' when ClosingQuote(line) is > 0 and var end => (line[1..end].Replace("\\\"", "\""), end + 1),
        '[' or '{' when ClosingBracket(line) is > 0 and var end => (new ConsoleCommandWrapper(line[1..end].Trim()), end + 1),
        '(' when line.IndexOf(')') is > 0 and var end => (SplitParams(line[1..end]), end + 1),
        _ when line.IndexOf(' ') is > 0 and var end => (line[..end], end + 1),
        _ => (line, line.Length),
    };

    private static int ClosingQuote(string line)
    {
        // A quote after a backslash does not close: "a\"b" ends at index 5. Without a closing
        // quote the search gives -1, which also ends the loop.
        int end = line.IndexOf('"', 1);
        while (end > 0 && line[end - 1] == '\\')
        {
            end = line.IndexOf('"', end + 1);
        }

        return end;
    }

    private static int ClosingBracket(string line)
    {
        var (open, close) = (line[0], line[0] == '[' ? ']' : '}');
        for (int i = 0, depth = 0; i < line.Length; i++)
        {
            // The first character raises the depth to 1, so 0 is reached only at its partner: "[a
            // [b] c] d" gives 8. Brackets of the other kind are not counted.
            depth += line[i] == open ? 1 : line[i] == close ? -1 : 0;
            if (depth == 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// A wrapper gets here only from inside a group, since Execute has already replaced those
    /// outside with their answers.
    /// </summary>
    private static string TextOf(object token) => token switch
    {
        List<object> group => $"({TextOfAll(group)})",
        ConsoleCommandWrapper nested => $"[{nested.command}]",
        _ => (string)token,
    };

    private static string TextOfAll(List<object> tokens) => string.Join(' ', tokens.Select(TextOf));
}
