namespace Brightfall.Engine.UI;

/// <summary>Marks an object as a row of a <see cref="RecyclingList"/>, which shows one item after another in it.</summary>
public sealed class RecycledRow : Component
{
    internal RecycledRow(Stack<RecycledRow> pool) => Pool = pool;

    /// <summary>The item that it shows now.</summary>
    public int Index { get; internal set; }

    /// <summary>For the list's owner to set, once it has done what each row object needs only once.</summary>
    public bool IsInitialized { get; set; }

    internal Stack<RecycledRow> Pool { get; }

    /// <summary>From the content's origin to the row's leading edge.</summary>
    internal float Start { get; set; }
}
