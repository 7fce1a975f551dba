/*
 * Searches one small tree of transforms by name and by component, and also sets layers and
 * destroys children in it. Each search hands its finds to NotePath or NoteMark, which collect them
 * in _found. AssertFinds then compares that text and the returned bool, and empties the list for
 * the next search.
 */
namespace Chalkline.Tests;

public sealed class TransformHierarchyTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _found = [];
    private readonly Transform _root;
    private readonly Transform _leaf;

    public TransformHierarchyTests()
    {
        // Root holds Bare, Twin and the inactive Last, in that order, and Bare holds the deeper
        // Twin, which is _leaf. The tests rely on the order, on the shared name and on Bare having
        // no Mark.
        _root = Node("Root", null, "root");
        var bare = Node("Bare", _root);
        _leaf = Node("Twin", bare, "deep");
        Node("Twin", _root, "first", "second");
        Node("Last", _root, "last").SceneObject.SetActive(false);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Searches_for_one_prefer_direct_children_and_near_ancestors()
    {
        // Going depth first would meet the Twin below Bare before the direct child. The next two
        // searches show that case counts and that a node is not its own parent.
        AssertFinds("Root/Twin", _root.FindChildrensByName("Twin", NotePath));
        AssertFinds("", _root.FindChildByName("twin", NotePath));
        AssertFinds("", _leaf.FindParentByName("Twin", NotePath));
        AssertFinds("Root/Bare", _leaf.FindParentByContainsName("ar", NotePath));
        AssertFinds("first", _root.FindChildrensComponent<Mark>(NoteMark));
        AssertFinds("root", _leaf.FindParentsComponent<Mark>(NoteMark));

        // DestroyNow takes Twin out of the list at once, so index 1 then means Last. With the Mark
        // of Last destroyed too, only the deep one is left to find.
        _root.Children[1].SceneObject.DestroyNow();
        _root.Children[1].Require<Mark>().Destroy();
        AssertFinds("", _root.FindChildComponent<Mark>(NoteMark));
        AssertFinds("deep", _root.FindChildrensComponent<Mark>(NoteMark));
    }

    [Fact]
    public void Searches_for_all_go_depth_first_and_include_inactive_objects()
    {
        AssertFinds("deep first second last", _root.FindAllChildrensComponent<Mark>(NoteMark));
        // Only the first Mark of each direct child is given here, so "second" is missing, while
        // the search through all levels gives both.
        AssertFinds("first last", _root.FindAllChildComponent<Mark>(NoteMark));
        AssertFinds("root", _leaf.FindAllParentsComponent<Mark>(NoteMark));
        AssertFinds("", _leaf.FindAllChildrensComponent<Mark>(NoteMark));
    }

    [Fact]
    public void A_callback_may_change_the_object_that_it_is_given()
    {
        Assert.True(
            _leaf.FindComponent<Mark>(mark => mark.SceneObject.Add<Mark>(added => added.Label = "a"))
        );
        // This visits "deep" and "a" and adds a "b" for each. If it also visited the Marks added
        // meanwhile, it would never end.
        Assert.True(
            _leaf.FindComponents<Mark>(mark => mark.SceneObject.Add<Mark>(added => added.Label = "b"))
        );

        AssertFinds("deep a b b", _leaf.FindComponents<Mark>(NoteMark));
    }

    [Fact]
    public void A_layer_is_set_all_the_way_down_and_an_unknown_one_is_refused()
    {
        _root.SetLayer("UI");

        Assert.Throws<ArgumentOutOfRangeException>(() => _root.SetLayer("Nowhere"));
        Assert.All([_root, _leaf], node => Assert.Equal(Layers.IndexOf("UI"), node.SceneObject.Layer));
    }

    [Fact]
    public void Children_are_destroyed_at_once()
    {
        _root.DestroyAllChildrens();

        // No frame has run since the call, so the children can't be waiting for the end of one.
        Assert.Empty(_root.Children);
        Assert.Equal((true, false), (_root.IsAlive, _leaf.IsAlive));
    }

    private static Transform Node(string name, Transform? parent, params string[] marks)
    {
        var node = new SceneObject(name, parent);
        foreach (var label in marks)
            node.Add<Mark>().Label = label;
        return node.Transform;
    }

    private void NotePath(Transform found) => _found.Add(found.GetPath());

    private void NoteMark(Mark found) => _found.Add(found.Label);

    /// <summary>
    /// The search runs as an argument, so _found is filled before this body starts. An empty
    /// expectation also demands that the search returned false.
    /// </summary>
    private void AssertFinds(string expected, bool foundAny)
    {
        Assert.Equal((expected, expected.Length > 0), (string.Join(' ', _found), foundAny));
        _found.Clear();
    }

    private sealed class Mark : Component
    {
        public string Label { get; set; } = "";
    }
}
