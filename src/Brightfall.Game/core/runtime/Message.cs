namespace Velbrook.Utils;

/// <summary>A notification on the <see cref="MessageBus"/>, which passes it on by reference.</summary>
public sealed class Message(MessageBusType type = MessageBusType.NONE, object? data = null)
{
    public MessageBusType messageType = type;
    public object? data = data;
}
