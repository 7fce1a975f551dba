/*
 * Checks a loader that caches assets by key and kind. A load started with Load or LoadPrefab
 * finishes in a later frame, after which the getters serve the asset; once cached, requests are
 * answered within the call. The tests therefore check before and after RunFrame to tell the two
 * apart.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly ResourceLoader _loader = new();

    public ResourceLoaderTests()
    {
        foreach (var key in new[] { "A", "B", "C" })
            _engine.WriteContent(key + ".json", "{}");
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_batch_completes_with_every_kind_cached_and_then_completes_at_once()
    {
        _engine.WriteContent("Dot.png", new Texture(1, 1).EncodeToPng());
        _engine.WriteContent("Atlas.json", """{ "sprites": { "Dot": "Dot" } }""");
        _engine.WriteContent("Paint.json", """{ "shader": "Unlit" }""");
        _engine.WriteSound("Beep", 0.1f);
        var reference = new AssetReference("A");
        List<LoadResourceInfo> list =
        [
            new("Dot", ResourceType.Sprite),
            new("Atlas", ResourceType.SpriteAtlas),
            new("Dot.png", ResourceType.Texture),
            new("Skipped", (ResourceType)5),
            new(reference, ResourceType.Prefab),
            new("Paint", ResourceType.Material),
            new("Beep", ResourceType.AudioClip),
        ];
        var found = new List<Asset?>();

        // The getters run inside the completion, which proves that the cache is filled before the
        // callback comes.
        _loader.Load(
            list,
            () =>
                found.AddRange(
                    _loader.GetSprite("Dot"),
                    _loader.GetSpriteAtlas("Atlas"),
                    _loader.GetTexture("Dot.png"),
                    _loader.GetPrefab(reference),
                    _loader.GetMaterial("Paint"),
                    _loader.GetAudioClip("Beep")
                )
        );
        Assert.Empty(found);
        _engine.RunFrame();

        Assert.Equal(6, found.OfType<Asset>().Count());
        // The key A is cached as a prefab, and asking for it as a sprite gives null.
        Assert.Null(_loader.GetSprite(reference));
        // No frame runs after this call, so the list can be empty only if the completion ran
        // within it.
        _loader.Load(list, found.Clear);
        Assert.Empty(found);
    }

    [Fact]
    public void Requests_for_a_key_in_flight_share_one_load()
    {
        var results = new List<Template?>();

        _loader.LoadPrefab("A", results.Add);
        _loader.LoadPrefab("A", results.Add);
        _loader.Load([new("A", ResourceType.Prefab)], () => results.Add(_loader.GetPrefab("A")));
        Assert.Empty(results);
        _engine.RunFrame();

        Assert.Equal(3, results.OfType<Template>().Count());
        // Two single requests and a batch all got the template, yet just one handle was opened.
        Assert.Equal(1, AssetCatalog.OpenHandleCount);
    }

    [Fact]
    public void Unloading_spares_the_keep_list_a_load_in_flight_and_the_handles_of_others()
    {
        using var others = AssetCatalog.Load<Template>("B");
        _loader.Load([new("A", ResourceType.Prefab), new("B", ResourceType.Prefab)], null);
        _engine.RunFrame();
        // No frame runs before Unload, so C is still loading at that point and must arrive
        // afterwards.
        _loader.LoadPrefab("C", null);

        // A was loaded by its string key and is kept through a reference, so both must name the
        // same entry. B goes from the loader, though the handle held by this test stays valid.
        _loader.Unload([new(new AssetReference("A"), ResourceType.Prefab)]);
        _engine.RunFrame();

        Assert.Equal(
            ["A", "C"],
            "ABC".Select(key => $"{key}").Where(key => _loader.GetPrefab(key) is not null)
        );
        _loader.UnloadAll();
        Assert.NotNull(others.Result);
        Assert.Equal(1, AssetCatalog.OpenHandleCount);
    }

    [Fact]
    public void A_failed_load_completes_and_is_served_as_null_until_it_is_unloaded()
    {
        var results = new List<Template?>();
        _loader.Load([new("Late", ResourceType.Prefab)], () => results.Add(_loader.GetPrefab("Late")));
        _engine.RunFrame();
        Assert.Single(_engine.TakeErrors());

        _engine.WriteContent("Late.json", "{}");
        // The content exists by now, but the failure is cached: the answer is null at once, and
        // only unloading makes the loader try again.
        _loader.LoadPrefab("Late", results.Add);
        Assert.Equal([null, null], results);

        _loader.UnloadAll();
        _loader.LoadPrefab("Late", results.Add);
        _engine.RunFrame();
        Assert.NotNull(results[2]);
    }

    [Fact]
    public void What_a_batchs_completion_raises_is_logged()
    {
        // An empty batch completes within the call, and the exception goes to the log instead of
        // to the caller.
        _loader.Load([], () => throw new InvalidOperationException("in the callback"));

        Assert.Contains("in the callback", Assert.Single(_engine.TakeErrors()));
    }
}
