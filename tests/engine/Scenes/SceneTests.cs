/*
 * Loads scenes through AssetCatalog and checks what is loaded, active and alive afterwards. The
 * engine is given two small scenes beforehand, Hall with a Porter and Annex with a Guest, so the
 * names of living objects tell which scene is present. Wait completes a load on the spot, while
 * the loads without it arrive during the next RunFrame.
 */
namespace Chalkline.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestEngine _engine = new(engine =>
    {
        engine.WriteContent(
            "Scenes/Hall.json",
            """{ "children": { "Porter": { "components": { "Probe": {} } } } }"""
        );
        engine.WriteContent(
            "Scenes/Annex.json",
            """{ "children": { "Guest": { "components": { "Probe": {} } } } }"""
        );
    });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_scene_is_whole_and_active_before_its_first_script_is_created()
    {
        _engine.WriteContent(
            "Scenes/Whole.json",
            """
            { "children": {
              "First": { "components": { "SceneWitness": {} } },
              "Last": { "components": { "Camera": { "depth": 7 } } }
            } }
            """
        );

        AssetCatalog.LoadScene("Whole", SceneMode.Single).Wait();

        Assert.Equal(("Whole", 7), Scenes.Find<SceneWitness>()!.Seen);
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_spares_survivors_and_an_additive_one_joins()
    {
        var hall = AssetCatalog.LoadScene("Hall", SceneMode.Single).Wait();
        var annex = AssetCatalog.LoadScene("Annex", SceneMode.Additive).Wait();
        // Survivor hangs under Guest, which goes with Annex, so being kept has to free it from its
        // parent as well.
        Scenes.KeepAcrossLoads(Probe.Named("Survivor", Scenes.FindObject("Guest")!.Transform).SceneObject);
        Assert.Equal(["Hall", "Annex"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("Hall", new SceneObject("New").Scene!.Name);
        Probe.Take();

        AssetCatalog.LoadScene("Hall", SceneMode.Single).Wait();

        // The old scenes are destroyed before the new one is created, and both handles end up
        // released though the test unloaded neither. The object New belonged to Hall and went with
        // it.
        Assert.Equal(["Guest.Destroy", "Porter.Destroy", "Porter.Create"], Probe.Take("Create", "Destroy"));
        Assert.Equal(["Survivor", "Porter"], Scenes.AllObjects().Select(found => found.Name));
        Assert.True(hall.IsReleased && annex.IsReleased);
    }

    [Fact]
    public void A_scene_that_is_held_back_or_fails_to_load_leaves_the_present_one_alone()
    {
        AssetCatalog.LoadScene("Hall", SceneMode.Single).Wait();

        var heldBack = AssetCatalog.LoadScene("Annex", SceneMode.Single, activateOnLoad: false);
        AssetCatalog.LoadScene("Nowhere", SceneMode.Single);
        _engine.RunFrame();

        Assert.Contains("Scenes/Nowhere.json", Assert.Single(_engine.TakeErrors()));
        Assert.Equal("Porter", Assert.Single(Scenes.AllObjects()).Name);
        heldBack.Activate();
        // Activate swaps the scenes at once, with no frame in between.
        Assert.Equal("Guest", Assert.Single(Scenes.AllObjects()).Name);
    }

    [Fact]
    public void Scenes_arrive_by_priority_and_one_unloaded_before_it_arrived_does_not_stay()
    {
        AssetCatalog.LoadScene("Hall", SceneMode.Additive, priority: 1);
        AssetCatalog.UnloadScene(AssetCatalog.LoadScene("Annex", SceneMode.Additive, priority: 2));

        _engine.RunFrame();

        // Priority 2 arrives before 1 although it was asked for later. Annex is still created, and
        // then removed within the same frame.
        Assert.Equal(["Guest.Create", "Porter.Create"], Probe.Take("Create"));
        Assert.Equal("Porter", Assert.Single(Scenes.AllObjects()).Name);
    }

    public sealed class SceneWitness : Script
    {
        public (string Scene, float? CameraDepth) Seen { get; private set; }

        /// <summary>
        /// The camera sits on a later sibling, so CameraDepth would be null if scripts were created
        /// while the scene was still being built.
        /// </summary>
        protected override void OnCreate() => Seen = (Scenes.Active.Name, Scenes.Find<Camera>()?.Depth);
    }
}
