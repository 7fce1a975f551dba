/*
 * Removing an item only blanks its slot, so the indexes that running walks hold stay valid. The
 * blanks are squeezed out at once when nobody walks, or else when the last open walk is disposed.
 * With a, b, c and a walk at a, removing b leaves a, null, c and a count of 2; the walk goes on to
 * c.
 */
namespace Chalkline.Engine;

/// <summary>
/// An ordered list that may change while it is walked, and whose walk allocates nothing. A walk skips what
/// was removed meanwhile and leaves what was added to the next.
/// </summary>
internal sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private int _walks;
    private int _gaps;

    public int Count => _items.Count - _gaps;

    public void Add(T item) => _items.Add(item);

    /// <summary>
    /// Of duplicates, the one added last goes; an item that is not in the list changes nothing.
    /// </summary>
    public void Remove(T item)
    {
        var index = _items.LastIndexOf(item);
        if (index < 0)
            return;

        _items[index] = null;
        _gaps++;
        CloseGaps();
    }

    public void Clear()
    {
        _items.Clear();
        _gaps = 0;
    }

    public void CopyTo(List<T> list)
    {
        list.Clear();
        foreach (var item in this)
            list.Add(item);
    }

    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (_walks > 0 || _gaps == 0)
            return;

        _items.RemoveAll(static item => item is null);
        _gaps = 0;
    }

    public struct Walk : IDisposable
    {
        private readonly LiveList<T> _list;
        private readonly int _end;
        private int _index = -1;

        public Walk(LiveList<T> list)
        {
            _list = list;
            // Fixing the end here keeps items appended during the walk out of it.
            _end = list._items.Count;
            list._walks++;
        }

        public readonly T Current => _list._items[_index]!;

        public bool MoveNext()
        {
            while (++_index < _end)
            {
                if (_list._items[_index] is not null)
                    return true;
            }
            return false;
        }

        /// <summary>
        /// A foreach calls this even after a break or an exception; a walk left undisposed would
        /// keep the gaps open for good.
        /// </summary>
        public readonly void Dispose()
        {
            _list._walks--;
            _list.CloseGaps();
        }
    }
}
