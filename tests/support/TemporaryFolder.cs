namespace Chalkline.Tests;

public sealed class TemporaryFolder : IDisposable
{
    private const UnixFileMode Writable =
        UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private UnixFileMode? _modeBeforeBlock;
    private bool _isImmutable;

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

    /// <summary>
    /// Keeps anyone, root too, from making, moving or removing an entry of the folder until it is disposed. What it
    /// holds can still be read.
    /// </summary>
    /// <remarks>
    /// Taking away the folder's write permission stops an ordinary user. Root passes permissions by, and is stopped
    /// by the file system's immutable flag instead.
    /// </remarks>
    /// <exception cref="IOException">Neither stops this user here.</exception>
    public void Block()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("A folder can be blocked on Linux only.");

        _modeBeforeBlock ??= File.GetUnixFileMode(Path);
        File.SetUnixFileMode(Path, _modeBeforeBlock.Value & ~Writable);
        if (!TakesEntries())
            return;

        Immutable.Set(Path, isImmutable: true);
        _isImmutable = true;
        if (TakesEntries())
            throw new IOException(
                $"A save can't be blocked here: {Path} takes new files without its write permission and with its immutable flag."
            );
    }

    public void Dispose()
    {
        if (_isImmutable)
            Immutable.Set(Path, isImmutable: false);
        if (_modeBeforeBlock is { } mode && OperatingSystem.IsLinux())
            File.SetUnixFileMode(Path, mode);
        Directory.Delete(Path, recursive: true);
    }

    private bool TakesEntries()
    {
        var probe = System.IO.Path.Combine(Path, $"probe-{Guid.NewGuid():N}");
        try
        {
            new FileStream(probe, FileMode.CreateNew).Dispose();
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        File.Delete(probe);
        return true;
    }
}
