namespace Brightfall.Game;

public partial class GConfigDataTable<T>
{
    private readonly Dictionary<string, object> indices = [];

    /// <summary>A table without rows builds no index, so lookups in it fail.</summary>
    public void RebuildIndexField<TIndex>(string fieldName)
        where TIndex : notnull
    {
        if (isEmpty)
        {
            return;
        }

        var field = typeof(T).GetField(fieldName) ?? throw new ArgumentException($"Field [{fieldName}] not found");
        var index = new IndexField<TIndex>();
        foreach (var group in records.GroupBy(record => (TIndex)field.GetValue(record)!))
        {
            index.Add(group.Key, [.. group]);
        }

        indices[fieldName] = index;
    }

    public bool IsFieldIndexed(string fieldName) => indices.ContainsKey(fieldName);

    public T? FindRecordByIndex<TIndex>(string? indexName, TIndex key)
        where TIndex : notnull => FindRecordByIndex(
            indices.GetValueOrDefault(indexName ?? "") ?? throw new KeyNotFoundException(
                string.IsNullOrEmpty(indexName) ? "Index not found 1." : $"Index not found 1: {indexName}"),
            key);

    public List<T>? FindRecordsByIndex<TIndex>(string? indexName, TIndex key)
        where TIndex : notnull => FindRecordsByIndex(
            indices.GetValueOrDefault(indexName ?? "") ?? throw new KeyNotFoundException(
                string.IsNullOrEmpty(indexName) ? "Index not found 2." : $"Index not found 2{indexName}"),
            key);

    public T? FindRecordByIndex<TIndex>(object index, TIndex key)
        where TIndex : notnull => index is IndexField<TIndex> typed
            ? typed.GetValueOrDefault(key)?[0]
            : throw new ArgumentException("Index type and search key mismatch");

    /// <summary>For a key of several rows this is the index's own list.</summary>
    public List<T>? FindRecordsByIndex<TIndex>(object index, TIndex key)
        where TIndex : notnull
    {
        var typed = index as IndexField<TIndex> ?? throw new ArgumentException("Index type mismatch");
        var found = typed.GetValueOrDefault(key);
        return found is [var only] ? [only] : found;
    }

    /// <summary>The rows of each key, in file order.</summary>
    public sealed class IndexField<TIndex> : Dictionary<TIndex, List<T>>
        where TIndex : notnull;
}
