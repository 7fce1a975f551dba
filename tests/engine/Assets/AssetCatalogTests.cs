/*
 * Checks how loads complete, are shared and are let go, mostly by comparing the catalog's counts
 * of open handles and loaded assets. The mixer file gives Music a parent, Master, so that one
 * asset keeps another loaded. Loads finish either as frames run or at once through WaitForResult.
 */
namespace Chalkline.Tests;

public sealed class AssetCatalogTests : IDisposable
{
    private readonly TestEngine _engine = new(engine =>
    {
        engine.WriteContent("Note.txt", "Hello");
        engine.WriteContent(
            "Mixer.json",
            """
            {
              "Master": { "volume": 0.5 },
              "Music": { "parent": "Mixer#Master" }
            }
            """
        );
    });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_load_completes_in_the_next_frame_with_its_callbacks_before_its_awaits()
    {
        var handle = AssetCatalog.Load<TextAsset>("Note");
        var seen = new List<string>();
        async Task Await()
        {
            await handle;
            seen.Add(handle.Result!.Text);
        }
        // The await is registered before the callbacks and still has to come after them. The
        // callback that throws must not keep the next one from running.
        Await().Forget();
        handle.WhenComplete(() => throw new InvalidOperationException("Boom"));
        handle.WhenComplete(() => seen.Add("Callback"));
        Assert.Null(handle.Result);

        _engine.RunFrames(2);

        Assert.Equal(["Callback", "Hello"], seen);
        Assert.Contains("Boom", Assert.Single(_engine.TakeErrors()));
    }

    [Fact]
    public void An_asset_is_shared_and_stays_loaded_until_the_last_who_needs_it_lets_go()
    {
        var music = AssetCatalog.Load<MixerGroup>("Mixer#Music");
        var master = AssetCatalog.Load<MixerGroup>(new AssetReference("Mixer#Master"));
        Assert.Same(music.WaitForResult()!.Parent, master.WaitForResult());

        master.Dispose();
        // A second Dispose of the same handle has no effect. One handle remains, and with it two
        // assets, because Music still needs its parent.
        master.Dispose();
        Assert.Equal((1, 2), Held);

        AssetCatalog.Release(music.Result);
        Assert.Equal((0, 0), Held);
        Assert.Null(music.Result);
    }

    [Fact]
    public void A_load_that_is_released_early_or_ends_with_its_object_holds_nothing()
    {
        var owner = new SceneObject("Owner");
        AssetCatalog.Load<TextAsset>("Note").Dispose();
        AssetCatalog.Load<MixerGroup>("Mixer#Master").DisposeWith(owner);
        _engine.RunFrame();
        Assert.Equal((1, 1), Held);

        owner.Destroy();
        // The owner has already been destroyed, so this load is let go as well.
        AssetCatalog.Load<TextAsset>("Note").DisposeWith(owner);
        _engine.RunFrame();
        Assert.Equal((0, 0), Held);
    }

    [Fact]
    public void A_failed_load_holds_nothing_and_can_be_tried_again()
    {
        _engine.WriteContent(
            "Player.json",
            """{ "components": { "AudioSource": { "output": "Mixer#Music" }, "Image": { "sprite": "Art" } } }"""
        );
        _engine.WriteContent("Art.png", "no picture");

        // The mixer groups are valid, but the broken picture fails the whole template, and what
        // was loaded for it must be let go.
        Assert.Null(AssetCatalog.Load<Template>("Player").WaitForResult());
        Assert.Contains("Art.png: expected a PNG image", Assert.Single(_engine.TakeErrors()));
        Assert.Equal((0, 0), Held);

        _engine.WriteContent("Art.png", new Texture(2, 2).EncodeToPng());
        Assert.NotNull(AssetCatalog.Load<Template>("Player").WaitForResult());
    }

    /// <summary>
    /// The counts belong to the static catalog and cover each handle open in it, not just those of
    /// the calling test.
    /// </summary>
    private static (int Handles, int Assets) Held =>
        (AssetCatalog.OpenHandleCount, AssetCatalog.LoadedAssetCount);
}
