namespace Chalkline.Engine;

/// <summary>Finds and reads the files under the host's content folders.</summary>
internal static class ContentFiles
{
    /// <summary>The full path of a file named relative to the content folder, or null where there is none.</summary>
    public static string? Find(string name)
    {
        if (
            name.AsSpan().ContainsAny('\\', ':', '\0')
            || name.Split('/').Any(step => step is "" or "." or "..")
        )
            throw new ContentException($"\"{name}\" is not a key inside the content folder");

        return Runtime
            .Host.ContentFolders.Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
    }

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(Require(name));

    public static string ReadText(string name) => File.ReadAllText(Require(name));

    public static ContentNode ReadJson(string name) => ContentNode.Parse(name, ReadBytes(name));

    private static string Require(string name) =>
        Find(name) ?? throw new ContentException($"there is no content file {name}");
}
