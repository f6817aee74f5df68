namespace Brightfall.Game;

/// <summary>Finds the values of all words that contain a text, in a time that the number of words doesn't enter.</summary>
public sealed class SuffixTrie<T>(int minSuffixLength)
    where T : class
{
    private const int Root = 0;

    private readonly Dictionary<(int Node, char Letter), int> edges = [];

    // For each node, the values of every suffix that passes through it.
    private readonly List<List<T>> values = [[]];

    public void Add(string word, T value)
    {
        for (int start = 0; start <= word.Length - minSuffixLength; start++)
        {
            int node = Root;
            foreach (char letter in word.AsSpan(start))
            {
                if (edges.TryAdd((node, letter), values.Count))
                {
                    values.Add([]);
                }

                node = edges[(node, letter)];
                if (values[node] is not [.., var last] || last != value)
                {
                    values[node].Add(value);
                }
            }
        }
    }

    /// <summary>Each value once, in the order in which they were added.</summary>
    public IEnumerable<T> Retrieve(string query)
    {
        int node = Root;
        foreach (char letter in query)
        {
            if (!edges.TryGetValue((node, letter), out node))
            {
                return [];
            }
        }

        return values[node].Distinct();
    }
}
