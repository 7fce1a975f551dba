/*
 * Checks on a real disk that AtomicFile.Write puts new content in place as a whole, by way of a
 * neighbour named after the file with ".new" added. The tests put obstacles at the target or at
 * that neighbour, write, and then look at what the folders hold. Temporary folders keep the cases
 * apart and go away with their using declarations.
 */
namespace Chalkline.Tests;

public sealed class AtomicFileTests
{
    [Fact]
    public void A_write_replaces_the_whole_file_and_a_failed_one_leaves_the_old_content_and_no_litter()
    {
        using var folder = new TemporaryFolder();
        var (file, blocked) = (folder["save"], Directory.CreateDirectory(folder["blocked"]).FullName);
        AtomicFile.Write(file, [1, 2, 3]);
        // The second content is shorter than the first, so bytes left over from an overwrite in
        // place would show.
        AtomicFile.Write(file, [4]);

        // A folder at the file's own name fails the move.
        Assert.ThrowsAny<SystemException>(() => AtomicFile.Write(blocked, [5]));

        Assert.Equal([4], File.ReadAllBytes(file));
        // GetFiles leaves out the "blocked" folder itself, but would list a "blocked.new" left
        // behind by the failed write.
        Assert.Equal([file], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_folder_beside_the_file_is_kept_aside_whole_and_the_write_lands()
    {
        using var folder = new TemporaryFolder();
        var file = folder["save"];
        File.WriteAllBytes(Directory.CreateDirectory(file + ".new").FullName + "/mine", [9]);
        // The first name for keeping things aside is taken too, so the folder in the way has to go
        // to ".new.damaged2" and the older one stays untouched.
        File.WriteAllBytes(Directory.CreateDirectory(file + ".new.damaged").FullName + "/older", [8]);

        AtomicFile.Write(file, [1]);

        Assert.Equal([1], File.ReadAllBytes(file));
        Assert.Equal([9], File.ReadAllBytes(file + ".new.damaged2/mine"));
        Assert.Equal([8], File.ReadAllBytes(file + ".new.damaged/older"));
        Assert.False(Path.Exists(file + ".new"));
    }

    [Fact]
    public void A_link_planted_beside_the_file_is_replaced_and_its_target_left_alone()
    {
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        var (file, target) = (folder["save"], elsewhere["target"]);
        File.WriteAllBytes(target, [9]);
        File.CreateSymbolicLink(file + ".new", target);
        // Three kinds of link are tried: to a file, to nothing yet, and to a folder. Writing
        // through the second would create "made", which the listing of elsewhere would show.
        File.CreateSymbolicLink(folder["settings.new"], elsewhere["made"]);
        Directory.CreateSymbolicLink(
            folder["shot.new"],
            Directory.CreateDirectory(elsewhere["shots"]).FullName
        );

        AtomicFile.Write(file, [1]);
        AtomicFile.Write(folder["settings"], [2]);
        AtomicFile.Write(folder["shot"], [3]);

        Assert.Equal([9], File.ReadAllBytes(target));
        Assert.Equal([target], Directory.GetFiles(elsewhere.Path));
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere["shots"]));
        Assert.Equal([3], File.ReadAllBytes(folder["shot"]));
        Assert.Equal([1], File.ReadAllBytes(file));
        Assert.Equal([2], File.ReadAllBytes(folder["settings"]));
        // Moving the link itself into place would also make the file read as [1] if the write had
        // gone through it, so the file must be no link.
        Assert.Null(new FileInfo(file).LinkTarget);
    }
}
