namespace Chalkline.Tests;

public sealed class AtomicFileTests
{
    [Fact]
    public void A_write_replaces_the_whole_file_and_a_failed_one_leaves_the_old_content_and_no_litter()
    {
        using var folder = new TemporaryFolder();
        var (file, blocked) = (folder["save"], Directory.CreateDirectory(folder["blocked"]).FullName);
        AtomicFile.Write(file, [1, 2, 3]);
        AtomicFile.Write(file, [4]);

        // Folders that stand in the way fail first the writing beside the file, then the move.
        Directory.CreateDirectory(file + ".new");
        Assert.ThrowsAny<SystemException>(() => AtomicFile.Write(file, [5]));
        Assert.ThrowsAny<SystemException>(() => AtomicFile.Write(blocked, [5]));

        Assert.Equal([4], File.ReadAllBytes(file));
        Assert.Equal([file], Directory.GetFiles(folder.Path));
    }
}
