/*
 * Checks how an AssetBundleLoader carries out the entries in its JSON: loadPacks put a sprite on
 * components of existing objects, and prefabPacks place copies under parents. The constructor
 * writes the Kit bundle and adds the manager, then Spawn builds a root with the loader and the
 * children Left and Right. The work is done when Spawn returns, so the tests run no frames.
 */
namespace Chalkline.Tests;

public sealed class AssetBundleTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public AssetBundleTests()
    {
        _engine.WriteContent("Resources/AssetBundle/Kit/Dot.png", new Texture(1, 1).EncodeToPng());
        _engine.WriteContent("Resources/AssetBundle/Kit/Cone.json", """{ "position": [1, 0, 0] }""");
        new SceneObject("Manager").Add<AssetBundleManager>();
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The constructor has already added the first manager, so this one is dead by the time Add
    /// returns.
    /// </summary>
    [Fact]
    public void A_second_manager_removes_itself() =>
        Assert.False(new SceneObject("Second").Add<AssetBundleManager>().IsAlive);

    /// <summary>
    /// Left has both components, and the type named in the pack decides which one changes. An
    /// absent asset does not leave the old sprite in place but clears it to null.
    /// </summary>
    [Theory]
    [InlineData("Dot", "Image", "Dot", "Old")]
    [InlineData("Dot", "SpriteRenderer", "Old", "Dot")]
    [InlineData("Absent", "Image", null, "Old")]
    public void A_sprite_goes_to_the_component_of_the_packs_type(
        string asset,
        string type,
        string? onImage,
        string onRenderer
    )
    {
        _engine.WriteContent("Old.png", new Texture(1, 1).EncodeToPng());

        var root = Spawn(
            $$"""
            "loadPacks": [{ "assetName": "{{asset}}", "targetAssetType": "{{type}}", "targetObjects": ["Left"] }]
            """,
            left: """ "rect": {}, "components": { "Image": { "sprite": "Old" }, "SpriteRenderer": { "sprite": "Old" } } """
        );

        Assert.Equal(onImage, root.GetInChildren<Image>()!.Sprite?.Name);
        Assert.Equal(onRenderer, root.GetInChildren<SpriteRenderer>()!.Sprite?.Name);
    }

    [Fact]
    public void Each_parent_gets_its_own_copy_which_keeps_its_name_and_world_position()
    {
        var root = Spawn(
            """
            "prefabPacks": [{ "assetName": "Cone", "parentPack": [
              { "parent": "Left", "callback": [{ "target": "Left", "call": "BundleCopyCatcher.Catch" }] },
              { "parent": "Right" }
            ] }]
            """,
            left: """ "position": [5, 0, 0], "components": { "BundleCopyCatcher": {} } """
        );

        var copy = Assert.Single(root.GetInChildren<BundleCopyCatcher>()!.Caught);
        Assert.Same(root.Transform.Find("Left/Cone"), copy);
        // The cone keeps its own world position of x = 1; taken as local to Left, which stands at
        // x = 5, it would be at 6.
        Assert.Equal(Vector3.UnitX, copy.Position);
        Assert.NotNull(root.Transform.Find("Right/Cone"));
    }

    [Fact]
    public void Each_set_up_error_is_logged_with_the_objects_path_and_the_other_entries_go_on()
    {
        var root = Spawn(
            """
            "loadPacks": [{ "assetName": "Dot", "targetAssetType": "SpriteRenderer", "targetObjects": [null, "Right", "Left"] }],
            "prefabPacks": [
              { "assetName": "Absent", "parentPack": [{ "parent": "Left" }] },
              { "assetName": "Cone", "parentPack": [null, {}, { "parent": "Right" }] }
            ]
            """,
            left: """ "components": { "SpriteRenderer": {} } """
        );

        var errors = _engine.TakeErrors();
        // The five are the null target, Right without a SpriteRenderer, the absent asset, the null
        // parent entry and the entry that names no parent. Left's sprite and Right's cone come
        // after such errors and must still arrive.
        Assert.Equal(5, errors.Length);
        Assert.All(errors, error => Assert.StartsWith(root.Path, error));
        Assert.NotNull(root.GetInChildren<SpriteRenderer>()!.Sprite);
        Assert.Equal(
            "Right",
            Assert
                .Single(Scenes.AllObjects(), found => found.Name == "Cone")
                .Transform.Parent!.SceneObject.Name
        );
    }

    /// <summary>
    /// Both arguments are the inside of a JSON object, without its braces. Right stays empty, so it
    /// has no component that could take a sprite.
    /// </summary>
    private SceneObject Spawn(string packs, string left) =>
        _engine.Spawn(
            $$"""
            {
              "components": { "AssetBundleLoader": { "assetBundleInfos": [{ "assetBundlePath": "Kit", {{packs}} }] } },
              "children": { "Left": { {{left}} }, "Right": {} }
            }
            """
        );

    public sealed class BundleCopyCatcher : Script
    {
        public List<Transform> Caught { get; } = [];

        /// <summary>
        /// The JSON callback finds this method by its class and method name, so renaming either
        /// means changing that text too.
        /// </summary>
        public void Catch(Transform copy) => Caught.Add(copy);
    }
}
