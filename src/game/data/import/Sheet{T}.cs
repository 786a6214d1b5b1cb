/*
 * Keeps the records in a private list and shows them as an IList whose changing members throw.
 * SetRecords replaces the content as a whole: Download gives it records that are already fully
 * built, and SheetJsonConverter uses it to empty the list before reading.
 */
using System.Collections;

namespace Zyrona.Game.Data.Import;

/// <summary>A sheet's records, as a list that only a download can change.</summary>
public abstract class Sheet<T> : Sheet, IList<T>
{
    private readonly List<T> records = [];

    public override Type RecordType => typeof(T);

    public int Count => records.Count;

    public bool IsReadOnly => true;

    public T this[int index]
    {
        get => records[index];
        set => throw ReadOnly();
    }

    /// <summary>
    /// Each element must be a T, which RecordType makes the table create.
    /// </summary>
    public override void SetRecords(IReadOnlyList<object> newRecords)
    {
        records.Clear();
        // Has to follow Clear, since a capacity below the current count throws.
        records.Capacity = newRecords.Count;
        records.AddRange(newRecords.Cast<T>());
    }

    public bool Contains(T item) => records.Contains(item);

    public int IndexOf(T item) => records.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => records.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Explicit implementation hides the changing methods unless the sheet is used through the
    /// interface.
    /// </summary>
    void ICollection<T>.Add(T item) => throw ReadOnly();

    void ICollection<T>.Clear() => throw ReadOnly();

    bool ICollection<T>.Remove(T item) => throw ReadOnly();

    void IList<T>.Insert(int index, T item) => throw ReadOnly();

    void IList<T>.RemoveAt(int index) => throw ReadOnly();

    private static InvalidOperationException ReadOnly() => new("A sheet's records come from its worksheet.");
}
