namespace Morvanti;

/// <summary>Marks, for the reader, a property that views may bind to.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class UlvarProperty : Attribute;
