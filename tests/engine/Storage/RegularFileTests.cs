/*
 * Checks that RegularFile reads ordinary files up to MaxLength and refuses what is endless,
 * blocking or too long. The refusals run on another thread against a time limit, since a wrong
 * read might never return. The pipe and device cases need a Unix system with mkfifo and /dev/zero.
 */
using System.Diagnostics;
using System.Text;

namespace Chalkline.Tests;

public sealed class RegularFileTests
{
    [Fact]
    public void A_file_is_read_whole_and_its_byte_order_mark_passed_over()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder["marked"], [0xEF, 0xBB, 0xBF, .. "añ"u8]);
        // Exactly MaxLength is still allowed; the other test adds one byte to go over.
        File.WriteAllBytes(folder["large"], new byte[RegularFile.MaxLength]);

        Assert.Equal("añ", RegularFile.ReadAllText(folder["marked"], Encoding.UTF8));
        Assert.Equal(RegularFile.MaxLength, RegularFile.ReadAllBytes(folder["large"]).Length);
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAllBytes(folder["absent"]));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a device without end")]
    [InlineData("a file too long")]
    public async Task What_is_not_a_data_file_is_unreadable_at_once(string what)
    {
        using var folder = new TemporaryFolder();
        var path = folder["file"];
        switch (what)
        {
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "a device without end":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                File.WriteAllBytes(path, new byte[RegularFile.MaxLength + 1]);
                break;
        }

        // Opening a pipe that has no writer can block for good, so the test thread must not do the
        // read itself.
        var read = Task.Run(() => RegularFile.ReadAllBytes(path));

        Assert.True(
            await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(20))) == read,
            "The read waits."
        );
        // ThrowsAsync wants exactly IOException, so a FileNotFoundException, though derived from
        // it, would fail here.
        await Assert.ThrowsAsync<IOException>(() => read);
    }
}
