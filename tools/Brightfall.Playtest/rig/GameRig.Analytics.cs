using System.Text.Json.Nodes;
using Brightfall.Providers.Analytics;

namespace Brightfall.Playtest;

// What the game has told the analytics services, read back from the journal.
public sealed partial class GameRig
{
    public List<JsonNode> JournalLines()
    {
        string path = Path.Combine(DataFolder, Journal.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The events that one destination got, in order, each with its parameters as "name=value, name=value".</summary>
    public List<(string Name, string Parameters)> Events(string destination = "engine") =>
    [
        .. JournalLines()
            .Where(line => (string?)line["to"] == destination && line["event"] is not null)
            .Select(line => (
                (string)line["event"]!,
                string.Join(", ", line["parameters"]?.AsObject().Select(pair => $"{pair.Key}={pair.Value}") ?? []))),
    ];

    public List<string> EventNames(string prefix = "") =>
        [.. Events().Select(sent => sent.Name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];

    /// <summary>Puts the running game's player into the first option of an A/B test.</summary>
    public void JoinTest(ABName test) => AbtestController.Instance.listAllAbtestModel.Add(new AbTestModel { abName = test.ToString() });
}
