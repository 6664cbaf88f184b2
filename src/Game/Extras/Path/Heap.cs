/*
 * Keeps its entries in an array where the parent of slot i is slot (i - 1) / 2, and writes the
 * slot into an entry's Index whenever it moves, so that Contains and Update need no search. An
 * entry may therefore sit in only one heap at a time. The array does not grow, so the caller keeps
 * to the capacity, and removes only while Count is above zero.
 */
namespace Brindlemoor.Game.Extras;

/// <summary>A binary heap of fixed capacity with the entry of highest priority on top.</summary>
public sealed class Heap<T>(int capacity)
    where T : class, IHeapItem<T>
{
    private readonly T[] items = new T[capacity];

    public int Count { get; private set; }

    public void Add(T item)
    {
        item.Index = Count;
        items[Count] = item;
        SiftUp(item);
        Count++;
    }

    public T RemoveFirst()
    {
        var first = items[0];
        Count--;
        items[0] = items[Count];
        items[0].Index = 0;
        SiftDown(items[0]);
        return first;
    }

    /// <summary>After the entry's priority rose, which is the only way it changes.</summary>
    public void Update(T item) => SiftUp(item);

    /// <summary>
    /// A removed entry keeps its last Index, which may still be in range, so the reference in the
    /// slot decides.
    /// </summary>
    public bool Contains(T item) => item.Index >= 0 && item.Index < Count && ReferenceEquals(items[item.Index], item);

    private void SiftUp(T item)
    {
        while (item.Index > 0)
        {
            var parent = items[(item.Index - 1) / 2];
            if (item.CompareTo(parent) <= 0)
                return;
            Swap(item, parent);
        }
    }

    private void SiftDown(T item)
    {
        while (true)
        {
            int left = 2 * item.Index + 1;
            int right = left + 1;
            if (left >= Count)
                return;
            int chosen = right < Count && items[left].CompareTo(items[right]) < 0 ? right : left;
            if (item.CompareTo(items[chosen]) >= 0)
                return;
            Swap(item, items[chosen]);
        }
    }

    private void Swap(T a, T b)
    {
        (items[a.Index], items[b.Index]) = (b, a);
        (a.Index, b.Index) = (b.Index, a.Index);
    }
}
