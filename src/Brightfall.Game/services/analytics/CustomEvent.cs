namespace Velbrook.Utils;

/// <summary>An analytics event with its parameters.</summary>
public sealed record CustomEvent(string eventName, Dictionary<string, object?>? eventParams = null);
