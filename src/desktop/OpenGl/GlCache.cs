namespace Chalkline.Desktop;

/// <summary>The device's copies of engine objects. A copy is made on first use, and freed when it is no longer wanted.</summary>
/// <param name="isWanted">Told the object and the number of frames since its copy was last used.</param>
internal sealed class GlCache<TSource, TCopy>(Func<TSource, TCopy> create, Func<TSource, long, bool> isWanted)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, long UsedInFrame)> _copies = [];
    private long _frame;

    public int Count => _copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            var copy = _copies.TryGetValue(source, out var known) ? known.Copy : create(source);
            _copies[source] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (source, (copy, usedInFrame)) in _copies)
        {
            if (isWanted(source, _frame - usedInFrame))
                continue;

            copy.Dispose();
            _copies.Remove(source);
        }
    }
}
