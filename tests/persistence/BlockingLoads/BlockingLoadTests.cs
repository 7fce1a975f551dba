/*
 * Checks loads that return their asset at once, and above all how long each keeps its handle open.
 * A load bound to a scene object holds its handle until that object is destroyed, while a static
 * load holds it only while its action runs. The tests follow this through
 * AssetCatalog.OpenHandleCount.
 */
using Melko.AssetCatalog;

namespace Chalkline.Tests;

public sealed class BlockingLoadTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public BlockingLoadTests() =>
        _engine.WriteContent("Thing.json", """{ "components": { "SpriteRenderer": {} } }""");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Bound_loads_share_the_asset_and_are_released_with_their_object()
    {
        var owner = new SceneObject("Owner");

        var template = owner.LoadAsset<Template>("Thing")!;

        Assert.Same(template, owner.Transform.LoadAsset<Template>(new AssetReference("Thing")));
        Assert.Same(template.Root, owner.Transform.LoadComponent<SpriteRenderer>("Thing")!.SceneObject);
        // The asset is shared but the handles are not: three loads, three handles.
        Assert.Equal(3, AssetCatalog.OpenHandleCount);
        owner.DestroyNow();
        Assert.Equal(0, AssetCatalog.OpenHandleCount);
    }

    [Fact]
    public void A_loader_binds_to_its_default_where_the_target_is_absent_or_destroyed()
    {
        var (fallback, target) = (new SceneObject("Default"), new SceneObject("Target"));
        var loader = new AssetCatalogLoader(fallback);

        loader.Load<Template>("Thing", target);
        target.DestroyNow();
        // The default object is still alive, so the count of 0 proves that the handle was bound to
        // the target.
        Assert.Equal(0, AssetCatalog.OpenHandleCount);

        // The target is destroyed by now, so this load binds to the default object, as does the
        // next one, which names no target.
        Assert.NotNull(loader.Load<Template>("Thing", target));
        Assert.NotNull(loader.LoadComponent<SpriteRenderer>("Thing"));
        fallback.DestroyNow();
        Assert.Equal(0, AssetCatalog.OpenHandleCount);
    }

    [Fact]
    public void A_static_load_holds_its_handle_during_the_action_only_even_if_that_throws()
    {
        Assert.Throws<InvalidOperationException>(() =>
            StaticAssetCatalogLoader.LoadComponent<SpriteRenderer>(
                "Thing",
                renderer =>
                {
                    Assert.NotNull(renderer);
                    Assert.Equal(1, AssetCatalog.OpenHandleCount);
                    throw new InvalidOperationException();
                }
            )
        );

        // The exception reached the caller, and the handle was released on the way out.
        Assert.Equal(0, AssetCatalog.OpenHandleCount);
    }

    [Fact]
    public void A_failed_load_gives_null()
    {
        // The bound load returns null and the static one passes null to its action; each logs one
        // error.
        List<SpriteRenderer?> results = [new SceneObject("Owner").LoadComponent<SpriteRenderer>("Absent")];
        StaticAssetCatalogLoader.LoadComponent<SpriteRenderer>("Absent", results.Add);

        Assert.Equal([null, null], results);
        Assert.Equal(2, _engine.TakeErrors().Length);
    }
}
