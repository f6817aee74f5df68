namespace Brightfall.Game;

/// <summary>The value of a column whose cell is blank. A number or truth value without one must not be blank.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WhenBlankAttribute(object value) : Attribute
{
    public object Value => value;
}

/// <summary>Names the <see cref="ConverterBase"/> that reads a column.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConvertedByAttribute(Type converter) : Attribute
{
    public Type Converter => converter;
}

/// <summary>Marks a public field of a row that has no cell in the table text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoColumnAttribute : Attribute;
