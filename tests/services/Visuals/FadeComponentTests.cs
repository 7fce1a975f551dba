/*
 * Checks that fades between sprites and colours end in the right state when they finish, are
 * interrupted or dropped, or start on something inactive. Each test gives its fades callbacks that
 * add a name to a shared list, then compares that list with what the renderers hold. The names
 * show which fades counted as complete.
 */
namespace Chalkline.Tests;

public sealed class FadeComponentTests : IDisposable
{
    private static readonly int TexLerp = Shader.PropertyId("_TexLerp");

    /// <summary>
    /// Quarter-second frames are exact in binary, so half a second is two frames and the lerp can
    /// be compared without a tolerance.
    /// </summary>
    private readonly TestEngine _engine = new() { FrameTime = 0.25 };
    private readonly Sprite _first = new(new Texture(1, 1));
    private readonly Sprite _second = new(new Texture(1, 1));
    private readonly List<string> _completed = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_cross_fade_takes_over_from_the_one_that_it_interrupts()
    {
        var (fade, renderer) = SpawnFade();
        fade.Change(_first, 1, () => _completed.Add("first"));
        _engine.RunFor(0.5);

        fade.Change(_second, 1, () => _completed.Add("second"));
        _engine.RunFor(0.5);
        // The first fade had reached 0.5. The second goes on from there to 1, so half its time
        // gives 0.5 + 0.5 * 0.5 = 0.75; a fresh start would give 0.5.
        Assert.Equal(0.75f, renderer.Material!.GetFloat(TexLerp));
        _engine.RunFor(0.5);
        fade.IsEnabled = false;

        Assert.Equal(["second"], _completed);
        Assert.Equal((_second, 0), (renderer.Sprite, renderer.Material.GetFloat(TexLerp)));
        Assert.Same(_second.Texture, renderer.Material.GetTexture(Material.MainTextureId));
    }

    [Fact]
    public void Disabling_completes_a_cross_fade_but_not_one_that_was_dropped()
    {
        var (fade, renderer) = SpawnFade();
        fade.Change(_first, 1, () => _completed.Add("disabled"));
        fade.IsEnabled = false;
        Assert.Same(_first, renderer.Sprite);

        fade.IsEnabled = true;
        fade.Change(_first, 1, () => _completed.Add("dropped"));
        fade.ChangeImmidiate(_second);
        _engine.RunFor(2);
        fade.IsEnabled = false;

        Assert.Equal(["disabled"], _completed);
        Assert.Same(_second, renderer.Sprite);
    }

    [Fact]
    public void An_image_that_was_never_active_changes_at_once_and_alone()
    {
        var image = _engine
            .Spawn(
                """{ "active": false, "rect": {}, "components": { "Image": {}, "CustomFadeMaterial": {} } }"""
            )
            .Require<Image>();

        image.Require<CustomFadeMaterial>().Change(_first, 1, () => _completed.Add("at once"));

        Assert.Equal(["at once"], _completed);
        Assert.Same(_first.Texture, image.Material.GetTexture(Material.MainTextureId));
        // Another image still has no texture, so the fade wrote to the first image's own material
        // and not to one that images share.
        Assert.Null(SceneObject.CreateUi("Other").Add<Image>().Material.GetTexture(Material.MainTextureId));
    }

    [Fact]
    public void Sprites_below_the_changer_fade_each_from_its_own_colour()
    {
        var root = _engine.Spawn(
            """
            {
              "components": { "SpriteColorChanger": {}, "SpriteRenderer": {} },
              "children": { "Child": {
                "components": { "SpriteRenderer": {} },
                "children": { "Grandchild": { "components": { "SpriteRenderer": { "color": "#000000" } } } }
              } }
            }
            """
        );
        var changer = root.Require<SpriteColorChanger>();
        // Evaluated anew by each assertion, so it gives the colours of that moment, in the order
        // root, child, grandchild.
        var colors = root.GetAllInChildren<SpriteRenderer>().Select(sprite => sprite.Color);

        changer.ChangeColorFade(new Color(1, 0, 0, 0), 1, () => _completed.Add("stopped"));
        _engine.RunFor(0.5);
        // The root keeps its white. Half way to (1, 0, 0, 0), the white child has lost half its
        // green, blue and alpha, and the black grandchild has gained half the red.
        Assert.Equal([Color.White, new(1, 0.5f, 0.5f, 0.5f), new(0.5f, 0, 0, 0.5f)], colors);

        changer.ChangeColor(Color.Black);
        _engine.RunFor(1);
        Assert.Equal([Color.White, Color.Black, Color.Black], colors);

        changer.ChangeColorFade(Color.White, 1, () => _completed.Add("whole"));
        _engine.RunFor(1);
        root.SetActive(false);
        // No frame follows: on an inactive object the fade jumps to its end and completes within
        // the call.
        changer.ChangeColorFade(Color.Clear, 1, () => _completed.Add("inactive"));
        Assert.Equal([Color.White, Color.Clear, Color.Clear], colors);
        Assert.Equal(["whole", "inactive"], _completed);
    }

    private (CustomFadeMaterial, SpriteRenderer) SpawnFade()
    {
        var spawned = _engine.Spawn(
            """{ "components": { "CustomFadeMaterial": {}, "SpriteRenderer": { "materials": [{ "shader": "CrossFade" }] } } }"""
        );
        return (spawned.Require<CustomFadeMaterial>(), spawned.Require<SpriteRenderer>());
    }
}
