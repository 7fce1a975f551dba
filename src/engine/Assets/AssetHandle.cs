namespace Chalkline.Engine;

/// <summary>One claim on a loaded asset. The catalogue forgets an asset with the last claim on it.</summary>
internal sealed class AssetHandle : IDisposable
{
    private Entry? _entry;

    public AssetHandle(Entry entry)
    {
        _entry = entry;
        Asset = entry.Asset;
        entry.Claims++;
    }

    public Asset Asset { get; }

    public void Dispose()
    {
        if (_entry is { } entry && --entry.Claims == 0)
        {
            entry.Forget();
            entry.Dependencies.ForEach(dependency => dependency.Dispose());
        }
        _entry = null;
    }

    internal sealed record Entry(Asset Asset, List<AssetHandle> Dependencies, Action Forget)
    {
        public int Claims { get; set; }
    }
}
