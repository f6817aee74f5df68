namespace Morvanti;

/// <summary>A listener does not fit the event that it was to be added to or removed from.</summary>
public sealed class ListenerException(string? message = null) : Exception(message);
