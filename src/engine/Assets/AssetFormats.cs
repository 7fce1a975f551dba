namespace Chalkline.Engine;

/// <summary>Says which file a key stands for, and reads it.</summary>
internal static class AssetFormats
{
    private const string Json = ".json";
    private const string Png = ".png";

    /// <summary>
    /// The file of a key, which may leave its extension out. A key "File#Name" stands for one of several
    /// assets that a JSON file holds by name.
    /// </summary>
    public static string FileOf(Type type, string key)
    {
        key = key.Split('#')[0];
        if (type == typeof(Shader))
            return $"Shaders/{key}.glsl";

        var extension =
            type == typeof(AudioClip) ? ".wav"
            : type == typeof(TextAsset) ? ".txt"
            : type == typeof(Texture) || (type == typeof(Sprite) && ContentFiles.Find(key + Json) is null)
                ? Png
            : Json;
        return key.EndsWith(extension, StringComparison.Ordinal) ? key : key + extension;
    }

    public static Asset Read(Type type, string key, ContentReader reader)
    {
        var file = FileOf(type, key);
        try
        {
            var asset = Path.GetExtension(file) switch
            {
                ".glsl" => Shader.Parse(ContentFiles.ReadText(file)),
                ".wav" => AudioClip.FromWav(ContentFiles.ReadBytes(file)),
                ".txt" => new TextAsset(ContentFiles.ReadText(file)),
                Png => ReadImage(type, file),
                _ => ReadJson(type, file, key.Split('#').ElementAtOrDefault(1), reader),
            };
            asset.Name = asset is Shader ? key : Path.GetFileNameWithoutExtension(key.Split('#')[^1]);
            return asset;
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{file}: {exception.Message}", exception) { File = file };
        }
    }

    private static Asset ReadImage(Type type, string file)
    {
        var texture = new Texture(0, 0, hasMipmaps: true);
        if (!texture.LoadImage(ContentFiles.ReadBytes(file)))
            throw new InvalidDataException("expected a PNG image");
        return type == typeof(Sprite) ? new Sprite(texture) : texture;
    }

    private static Asset ReadJson(Type type, string file, string? name, ContentReader reader)
    {
        var node = name is null ? ContentFiles.ReadJson(file) : ContentFiles.ReadJson(file).Require(name);

        // A template fills its values in itself, once it lies on those that it stands on.
        return reader.ReadAsset(type, type == typeof(Template) ? node : ContentValues.FillIn(node));
    }
}
