/*
 * Checks sharing through a recorded Java host, and the screenshot file that can be shared. A
 * request leaves as a call to the host activity, and its outcome comes back as a message to an
 * object called ShareManager, delivered when a frame runs. ScreenShotManager reads and writes the
 * picture at ImagePath and gives a default texture when that cannot be read. SpawnManagers
 * prepares both managers, and some tests put a directory in the place of a file to make writing
 * fail.
 */
namespace Chalkline.Tests;

public sealed class SharingTests
{
    [Fact]
    public void Shares_reach_the_host_activity_with_their_texts_and_files()
    {
        var java = new RecordingJava();
        using var engine = new TestEngine(engine => engine.Host.Java = java);
        var (shares, shots) = SpawnManagers(engine);
        var (saved, shot) = (engine.DataFile("SNSTexture.png"), engine.DataFile("ScreenShot.png"));
        var texture = new Texture(3, 2);
        // Spawning the managers records a call of its own, which must not appear in the list
        // below.
        java.Calls.Clear();

        shots.ShareTwitter("Won", null);
        shots.ShareFacebook("Won", null);
        shares.ShareTwitter(null, texture, null);
        shares.ShareFacebook("Won", texture, null);
        shares.CreateChooser("Won", null);

        // The flag is true for ShareTwitter and false for ShareFacebook. The text given to
        // ShareFacebook is dropped, and null texts arrive as empty strings.
        Assert.Equal(
            [
                ["postTwitterOrFacebook", true, "Won", "", shot],
                ["postTwitterOrFacebook", false, "", "", shot],
                ["postTwitterOrFacebook", true, "", "", saved],
                ["postTwitterOrFacebook", false, "", "", saved],
                ["createChooser", "Won", ""],
            ],
            java.Calls.Select(object[] (call) => [call.Method, .. call.Arguments])
        );
        // Textures are shared as a PNG file, and both requests write to the same path.
        Assert.Equal(texture.EncodeToPng(), File.ReadAllBytes(saved));

        shares.SceneObject.DestroyNow();
        Assert.Equal(0, java.OpenProxies);
    }

    /// <summary>
    /// Only "0" means success. An empty message counts as a failure and still calls back.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    [InlineData("", false)]
    public void The_outcome_goes_to_the_latest_request(string message, bool expected)
    {
        using var engine = new TestEngine(engine => engine.Host.Java = new RecordingJava());
        var (shares, _) = SpawnManagers(engine);
        bool? outcome = null;
        shares.ShareTwitter("First", "a.png", _ => Assert.Fail("This request was replaced."));
        shares.ShareFacebook("Second", "b.png", succeeded => outcome = succeeded);

        // The message finds its receiver by object name, which is why SpawnManagers renames the
        // object.
        Java.SendMessage("ShareManager", "OnShareManagerResult", message);
        engine.RunFrame();

        Assert.Equal(expected, outcome);
    }

    [Fact]
    public void Without_a_phone_a_share_fails()
    {
        using var engine = new TestEngine();
        bool? outcome = null;

        SpawnManagers(engine).Shots.ShareTwitter("Won", succeeded => outcome = succeeded);
        engine.RunFrame();

        // The nullable value matters: a callback that never ran leaves null, and the assertion
        // rejects null as well as true.
        Assert.False(outcome);
    }

    [Fact]
    public void A_texture_that_cannot_be_saved_is_not_posted()
    {
        var java = new RecordingJava();
        using var engine = new TestEngine(engine => engine.Host.Java = java);
        var (shares, _) = SpawnManagers(engine);
        // A directory at the target path makes the file write throw UnauthorizedAccessException.
        // The one recorded call is then that of the spawn, so no post was made.
        Directory.CreateDirectory(engine.DataFile("SNSTexture.png"));

        Assert.Throws<UnauthorizedAccessException>(() => shares.ShareTwitter("Won", new Texture(1, 1), null));
        Assert.Equal("new", Assert.Single(java.Calls).Method);
    }

    [Fact]
    public void A_capture_replaces_a_damaged_file_for_which_the_default_stood_in()
    {
        using var engine = new TestEngine();
        var (_, shots) = SpawnManagers(engine);
        var steps = new List<string>();
        Assert.Equal("Default", shots.GetTexture()!.Name);
        File.WriteAllText(shots.ImagePath, "no picture");
        Assert.Equal("Default", shots.GetTexture()!.Name);

        // The damaged file must be gone before the first callback, hence "before False". The width
        // of 540 comes from the captured screen, while Default.png is 2 wide, so the default
        // handed out earlier is not reused.
        shots.CaptureScreenShot(
            () => steps.Add($"before {shots.ExistsScreenShot}"),
            () => steps.Add("after"),
            () => steps.Add($"done {shots.GetSprite()!.Rect.Width}")
        );
        engine.RunFrames(2);

        Assert.Equal(["before False", "after", "done 540"], steps);
    }

    [Fact]
    public void A_read_that_gives_the_default_leaves_no_texture_behind()
    {
        var picture = new Texture(3, 2).EncodeToPng();
        using var engine = new TestEngine();
        var (_, shots) = SpawnManagers(engine);
        File.WriteAllText(shots.ImagePath, "no picture");
        // The first look for the placeholder makes one to compare with, and keeps it.
        shots.GetTexture();
        // Counted after the first read, so the placeholder kept by then is part of the base. The
        // damaged file and the missing file must each add nothing to it, and the valid picture
        // adds exactly one.
        var live = Texture.LiveCount;

        shots.GetTexture();
        File.Delete(shots.ImagePath);
        shots.GetTexture();
        Assert.Equal(live, Texture.LiveCount);

        File.WriteAllBytes(shots.ImagePath, picture);
        Assert.Equal((3, live + 1), (shots.GetTexture()!.Width, Texture.LiveCount));
    }

    [Fact]
    public void A_capture_that_writes_no_file_ends_in_an_error()
    {
        using var engine = new TestEngine();
        var (_, shots) = SpawnManagers(engine);
        Directory.CreateDirectory(shots.ImagePath);
        // With time stopped, the wait for the file can end only if it does not depend on scaled
        // time.
        Clock.TimeScale = 0;

        shots.CaptureScreenShot(null, null, () => Assert.Fail("There is no screenshot."));
        engine.RunFor(6);

        // Only the last error is compared, since the failed write may log others before it.
        Assert.Equal($"The screenshot {shots.ImagePath} was not written.", engine.TakeErrors()[^1]);
    }

    private static (ShareManager Shares, ScreenShotManager Shots) SpawnManagers(TestEngine engine)
    {
        // The content has to exist before the spawn, whose JSON names it as the default texture.
        engine.WriteContent("Default.png", new Texture(2, 2).EncodeToPng());
        var managers = engine.Spawn(
            """{ "components": { "ShareManager": {}, "ScreenShotManager": { "defaultScreenShotTexture": "Default" } } }"""
        );
        managers.Name = "ShareManager";
        return (ShareManager.Instance, ScreenShotManager.Instance);
    }
}
