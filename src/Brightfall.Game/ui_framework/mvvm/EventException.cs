namespace Morvanti;

/// <summary>An event was raised with other argument types than its listeners take.</summary>
public sealed class EventException(string? message = null) : Exception(message);
