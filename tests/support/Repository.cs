/*
 * Finds the checkout by climbing from the folder of the running tests until one holds
 * Chalkline.slnx, and resolves relative paths against it.
 */
namespace Chalkline.Tests;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Chalkline.slnx"))
            ? folder
            : FindRoot(Path.GetDirectoryName(folder)!);
}
