/*
 * Checks additive loading and unloading of scenes by key. Requests finish when the engine runs a
 * frame, so where RunFrame stands decides whether a scene counts as in flight or loaded.
 * AddedScenes shows what the loader has added, and the handle count shows whether all of it was
 * released.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SceneLoader _loader = new();
    private readonly List<SceneHandle> _handles = [];

    public SceneLoaderTests()
    {
        _engine.WriteContent("Scenes/A.json", "{}");
        _engine.WriteContent("Scenes/B.json", "{}");
    }

    /// <summary>
    /// Skips the first loaded scene, which is there before the loader adds any.
    /// </summary>
    private static IEnumerable<string> AddedScenes => Scenes.Loaded.Skip(1).Select(scene => scene.Name);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_key_is_loaded_once_whether_it_is_in_flight_or_loaded()
    {
        _loader.LoadSceneAdditive("A", _handles.Add);
        _loader.LoadSceneAdditive("A", _handles.Add);
        _engine.RunFrame();
        // The three requests meet the key as new, in flight and loaded, and each is given the same
        // handle.
        _loader.LoadSceneAdditive("A", _handles.Add);

        Assert.Equal([_handles[0], _handles[0], _handles[0]], _handles);
        Assert.Equal(["A"], AddedScenes);
    }

    [Fact]
    public void A_failed_load_is_logged_calls_nothing_back_and_can_be_tried_again()
    {
        _loader.LoadSceneAdditive("Late", _handles.Add);
        _engine.RunFrame();
        Assert.Contains("シーンの読み込みに失敗しました : Late", _engine.TakeErrors());
        Assert.Empty(_handles);

        _engine.WriteContent("Scenes/Late.json", "{}");
        _loader.LoadSceneAdditive("Late", _handles.Add);
        _engine.RunFrame();
        Assert.Single(_handles);
    }

    [Fact]
    public void Unloading_calls_back_when_the_scenes_are_gone_and_loses_none_that_was_still_loading()
    {
        _loader.LoadSceneAdditive("A", null);
        _engine.RunFrame();
        // B gets no frame before UnloadAll, so it is still loading then. It survives that call,
        // and it takes the second UnloadAll to remove it.
        _loader.LoadSceneAdditive("B", null);
        string[]? left = null;

        _loader.UnloadAll(() => left = [.. AddedScenes]);
        _engine.RunFrame();
        Assert.Equal(["B"], left!);

        _loader.UnloadAll(null);
        _engine.RunFrame();
        Assert.Equal(0, AssetCatalog.OpenHandleCount);

        _loader.LoadSceneAdditive("A", null);
        _engine.RunFrame();
        Assert.Equal(["A"], AddedScenes);
    }

    [Fact]
    public void With_no_scenes_unloading_collects_garbage_and_calls_back_at_once_and_logs_what_that_raises()
    {
        var collections = GC.CollectionCount(GC.MaxGeneration);

        _loader.UnloadAll(() => throw new InvalidOperationException("in the callback"));

        Assert.Contains("in the callback", Assert.Single(_engine.TakeErrors()));
        // A higher count for the oldest generation shows that a full collection ran within the
        // call.
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }
}
