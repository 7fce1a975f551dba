namespace Chalkline.Tests;

public sealed class TemporaryFolder : IDisposable
{
    private readonly List<string> _frozen = [];

    public string Path { get; } = Directory.CreateTempSubdirectory("chalkline-").FullName;

    /// <summary>The full path of a file in the folder, whose own folder is made if need be.</summary>
    public string this[string name]
    {
        get
        {
            var path = System.IO.Path.Combine(Path, name);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            return path;
        }
    }

    /// <summary>Makes an empty folder at that name that nobody may move, remove or fill until this one is disposed.</summary>
    public void Freeze(string name)
    {
        var path = Directory.CreateDirectory(this[name]).FullName;
        Immutable.Set(path, isImmutable: true);
        _frozen.Add(path);
    }

    public void Dispose()
    {
        foreach (var path in _frozen)
            Immutable.Set(path, isImmutable: false);
        Directory.Delete(Path, recursive: true);
    }
}
