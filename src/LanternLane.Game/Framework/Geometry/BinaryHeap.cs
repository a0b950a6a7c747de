using System.Collections;

namespace LanternLane.Game.Framework;

/// <summary>
/// A heap whose items are the entries 1 to n of a list. Entry 0 is a placeholder, which copying and enumerating
/// give first: they show the storage as it is.
/// </summary>
public abstract class BinaryHeap<T>(int capacity) : IEnumerable<T?> where T : IComparable<T>
{
    private const int rootIndex = 1;

    private readonly List<T> collection = new(capacity + rootIndex) { default! };

    public int Count => collection.Count - rootIndex;

    /// <summary>The heap must not be empty.</summary>
    public T Root => collection[rootIndex];

    public void Add(T item)
    {
        collection.Add(item);
        SiftUp(Count);
    }

    public T Extract()
    {
        if (Count == 0) throw new InvalidOperationException("已经不存在元素;");
        var root = Root;
        RemoveAt(rootIndex);
        return root;
    }

    public bool Remove(T item)
    {
        var index = collection.IndexOf(item, rootIndex);
        if (index >= 0) RemoveAt(index);
        return index >= 0;
    }

    public bool Contains(T item) => collection.IndexOf(item, rootIndex) >= 0;

    public void Clear() => collection.RemoveRange(rootIndex, Count);

    public void CopyTo(T[] array, int index) => collection.CopyTo(array, index);

    public IEnumerator<T?> GetEnumerator() => collection.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Whether <paramref name="other"/> belongs above <paramref name="current"/>.</summary>
    protected abstract bool Compare(T current, T other);

    private void RemoveAt(int index)
    {
        collection[index] = collection[Count];
        collection.RemoveAt(Count);
        if (index > Count) return;

        // The last entry may come from another branch, and so belong above its new place as well as below it.
        SiftDown(index);
        SiftUp(index);
    }

    private void SiftUp(int index)
    {
        var item = collection[index];
        for (; index > rootIndex && Compare(collection[index / 2], item); index /= 2) collection[index] = collection[index / 2];
        collection[index] = item;
    }

    private void SiftDown(int index)
    {
        var item = collection[index];
        for (var child = 2 * index; child <= Count; child = 2 * index)
        {
            if (child < Count && Compare(collection[child], collection[child + 1])) child++;
            if (!Compare(item, collection[child])) break;
            collection[index] = collection[child];
            index = child;
        }
        collection[index] = item;
    }
}

public sealed class MinHeap<T>(int capacity = 0) : BinaryHeap<T>(capacity) where T : IComparable<T>
{
    protected override bool Compare(T current, T other) => other.CompareTo(current) < 0;
}

public sealed class MaxHeap<T>(int capacity = 0) : BinaryHeap<T>(capacity) where T : IComparable<T>
{
    protected override bool Compare(T current, T other) => other.CompareTo(current) > 0;
}
