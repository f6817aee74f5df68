namespace Morvanti;

/// <summary>Gives a screen or dialog a template folder of its own, in place of the configured one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UIDescriptor(string url) : Attribute
{
    public string URL => url;
}
