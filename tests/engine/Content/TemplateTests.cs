/*
 * Checks how JSON content becomes scene objects: how templates build on one another, what a copy
 * takes from its source, and how content binds calls to a signal. The tests write content into an
 * engine made anew for each of them, spawn objects from JSON, and compare the live objects or the
 * notes that Probe scripts left. CopiedFields and Link are there to be filled from content and
 * then copied.
 */
namespace Chalkline.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_template_overrides_adds_to_and_takes_away_from_the_one_that_it_stands_on()
    {
        _engine.WriteContent(
            "Cart.json",
            """
            // Comments and trailing commas are allowed.
            {
              "tag": "Vehicle", "layer": "UI", "values": { "load": 1 },
              "components": { "Camera": { "depth": "$load", "near": 2, "far": 3 }, "Probe": {} },
              "children": { "Wheel": { "position": [1, 0, 0] }, "Bell": {}, },
            }
            """
        );
        _engine.WriteContent(
            "Wagon.json",
            """{ "template": "Cart", "components": { "Camera": { "near": 20 } } }"""
        );

        // Null takes a component or a child away. The doubled dollar sign in Lamp's tag gives a
        // plain one, since a single one refers to a value, as in Cart's depth.
        var train = _engine.Spawn(
            """
            { "children": {
              "First": {
                "template": "Wagon", "values": { "load": 9 },
                "components": { "Camera": { "far": 30 }, "Probe": null },
                "children": { "Wheel": { "scale": 2 }, "Bell": null, "Lamp": { "tag": "$$5" } }
              },
              "Second": { "template": "Wagon" }
            } }
            """
        );

        var cameras = train.GetAllInChildren<Camera>();
        // Depth 9 is First's load put in for Cart's $load, near 20 comes from Wagon and far 30
        // from First. Second keeps Cart's load of 1 and far of 3.
        Assert.Equal(
            [(9f, 20f, 30f), (1, 20, 3)],
            cameras.Select(camera => (camera.Depth, camera.Near, camera.Far))
        );
        // First's Probe must not be created and then removed, as that would leave a note too.
        Assert.Equal(["Second.Create"], Probe.Take("Create"));
        var parts = cameras[0].Transform.Children;
        Assert.Equal(["Wheel", "Lamp"], parts.Select(part => part.SceneObject.Name));
        Assert.Equal((Vector3.UnitX, new Vector3(2)), (parts[0].LocalPosition, parts[0].LocalScale));
        Assert.Equal(("$5", Layers.IndexOf("UI")), (parts[1].SceneObject.Tag, parts[1].SceneObject.Layer));
    }

    [Fact]
    public void A_copy_takes_the_content_fields_and_its_references_point_into_the_copy()
    {
        _engine.WriteContent("Group.json", """{ "volume": 0.5 }""");
        var source = _engine
            .Spawn(
                """
                {
                  "components": { "CopiedFields": {
                    "secret": 7, "shared": "Group", "links": [{ "target": "Child" }, { "target": "." }]
                  } },
                  "children": { "Child": { "active": false } }
                }
                """
            )
            .Require<CopiedFields>();
        // This lies outside the copied tree, so the copy must go on pointing at it, while the link
        // to Child must lead to the copy's own Child.
        var outsider = new SceneObject("Outsider").Transform;
        source.Links[1].Target = outsider;
        source.Unmarked = 3;

        var copy = source.SceneObject.Copy().Require<CopiedFields>();

        // The secret was read in OnCreate, so 7 instead of the default 1 shows that fields are
        // filled before that callback. Unmarked lacks the attribute and is back at 0.
        Assert.Equal((7, 0), (copy.SecretAtCreation, copy.Unmarked));
        Assert.Same(source.Shared, copy.Shared);
        Assert.Equal([copy.Transform.Find("Child"), outsider], copy.Links.Select(link => link.Target));
        Assert.Same(source.Transform.Find("Child"), source.Links[0].Target);
        Assert.False(copy.Links[0].Target!.SceneObject.IsActive);
    }

    [Fact]
    public void Content_binds_calls_to_a_signal_and_a_copy_calls_its_own_objects()
    {
        var source = _engine.Spawn(
            """
            {
              "rect": {},
              "components": { "Toggle": { "valueChanged": [
                { "target": "Lamp", "call": "SceneObject.SetActive" },
                { "target": "Lamp", "call": "Probe.Note", "argument": "Switched" }
              ] } },
              "children": { "Lamp": { "active": false, "components": { "Probe": {} } } }
            }
            """
        );
        var copy = source.Copy().Require<Toggle>();
        var lamp = copy.Transform.Find("Lamp")!.SceneObject;
        // A note carries the name that its object has at that moment, so the new name tells the
        // copy's lamp from the source's.
        lamp.Name = "Copied";
        copy.ValueChanged.Add(_ => lamp.Require<Probe>().Note("Heard"));

        copy.IsOn = true;
        // SetActive is bound first and wakes the lamp, hence Create and Enable come before
        // Switched; the listener added in code is heard last.
        Assert.Equal(["Copied.Create", "Copied.Enable", "Copied.Switched", "Copied.Heard"], Probe.Take());

        copy.ValueChanged.RemoveListeners();
        lamp.Destroy();
        copy.IsOn = false;
        Assert.Empty(Probe.Take());
    }

    public sealed class CopiedFields : Script
    {
        [Content]
        private int _secret = 1;

        [Content]
        public MixerGroup? Shared { get; set; }

        [Content]
        public List<Link> Links { get; set; } = [];

        public int Unmarked { get; set; }
        public int SecretAtCreation { get; private set; }

        protected override void OnCreate() => SecretAtCreation = _secret;
    }

    public sealed class Link
    {
        [Content]
        public Transform? Target { get; set; }
    }
}
