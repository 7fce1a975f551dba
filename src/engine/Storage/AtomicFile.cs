namespace Chalkline.Engine;

/// <summary>Writes files so that a kill or a full disk leaves the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file, flushes to disk, then moves the result in.</summary>
    /// <remarks>
    /// The file beside is made afresh, never opened: whatever stands at its name is removed first, so that a link
    /// planted there by anyone who may write to the folder can't turn the write into one elsewhere. A folder there,
    /// which may hold anything, is moved aside instead.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var beside = path + ".new";
        if (Directory.Exists(beside) && new FileInfo(beside).LinkTarget is null)
            SetAside(beside);
        else
            File.Delete(beside);
        try
        {
            using (var stream = new FileStream(beside, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(beside, path, overwrite: true);
        }
        catch when (File.Exists(beside))
        {
            File.Delete(beside);
            throw;
        }
    }

    /// <summary>Moves a file that can't be used, or a folder in a file's way, to a free name beside it, and gives that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }
}
