using System.Globalization;

namespace Brightfall.Game;

/// <summary>Turns the text of a cell into a column's value.</summary>
public abstract class ConverterBase
{
    public abstract object StringToField(string text);
}

/// <summary>Reads an enumeration from a decimal number, dropping the fraction. Unnamed values pass as they are.</summary>
public abstract class EnumNumberConverter<T> : ConverterBase
    where T : struct, Enum
{
    public override object StringToField(string text) =>
        Enum.ToObject(typeof(T), (int)decimal.Parse(text, CultureInfo.InvariantCulture));
}

/// <summary>Reads a song's badge.</summary>
public sealed class SongItemTypeConverter : EnumNumberConverter<SongItemType>;

/// <summary>Reads a song's category.</summary>
public sealed class CategoryTypeConverter : EnumNumberConverter<Category>;

/// <summary>Reads the kind of an automatic popup.</summary>
public sealed class PopupTypeConverter : EnumNumberConverter<DailyPopupType>;
