/*
 * Writes generated content files for the makers named on the command line, in the order given. It
 * exits with 0 on success, 1 when a maker rejects its data, and 2 on wrong usage, before anything
 * is written.
 */
using Chalkline.Tools;

Dictionary<string, Func<IEnumerable<DerivedFile>>> makers = new()
{
    ["stages"] = StageList.Make,
    ["sounds"] = Sounds.Make,
    ["sprites"] = Sprites.Make,
};

if (args.Length == 0 || !args.All(makers.ContainsKey) || !Directory.Exists("content"))
{
    Console.Error.WriteLine(
        $"From the repository's root, run: dotnet run --project tools -- {string.Join(" | ", makers.Keys)}"
    );
    return 2;
}

try
{
    // SelectMany is lazy, so a maker runs when the loop reaches it, and files written before a
    // failure stay on disk.
    foreach (var (name, bytes) in args.SelectMany(maker => makers[maker]()))
    {
        var path = Path.Combine("content", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"Wrote {path}");
    }
    return 0;
}
catch (Exception exception) when (exception is InvalidDataException or System.Text.Json.JsonException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
