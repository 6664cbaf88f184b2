namespace Brindlemoor.Game.Extras;

/// <summary>An entry of a <see cref="Heap{T}"/> that keeps its own slot, so that it is found without a search.</summary>
public interface IHeapItem<in T>
{
    int Index { get; set; }

    /// <summary>Positive when this entry comes first, negative when the other one does.</summary>
    int CompareTo(T other);
}
