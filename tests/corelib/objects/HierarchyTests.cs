/*
 * Covers walking, searching, clearing and type lookups on one small object tree that the
 * constructor builds anew for each test. Names flattens the tree into a string, so order and
 * survivors can be compared in one go. The later tests add DummyBehaviour components, templates,
 * assets and scene changes to see what a lookup or a clearing reaches.
 */
using static CorvaneExtra.ObjectExtensions;

namespace CorvaneExtra.Tests;

public class HierarchyTests : TestRun
{
    private readonly Transform _root;
    private readonly Transform _leaf;

    public HierarchyTests()
    {
        // The tree is root with the children a, b and c, and a has a c of its own, the leaf. The
        // two equal names let the searches show which one they prefer.
        _root = new SceneObject("root").Transform;
        _leaf = _root.GetOrCreateChildTransform("a").GetOrCreateChildTransform("c");
        _root.GetOrCreateChildTransform("b");
        _root.GetOrCreateChildTransform("c");
    }

    [Fact]
    public void Walks_and_searches_go_in_hierarchy_order_and_a_direct_child_wins()
    {
        Assert.Equal(("root a c b c", "c a b c root"), (Names(parentFirst: true), Names(parentFirst: false)));
        // The walk meets a/c first, but the direct child must be returned.
        Assert.Same(_root.Children[2], _root.FindDeep("c"));
        Assert.Same(_root.Children[2], _root.GetOrCreateChildTransform("c"));
        _leaf.Name = "leaf";
        Assert.Same(_leaf, _root.FindDeep("leaf"));
    }

    [Fact]
    public void A_path_leads_from_an_ancestor_only()
    {
        Assert.Equal(("a/c", "root/a/c"), (_leaf.GetPathFrom(_root), _leaf.GetPathFrom(_root, includeRoot: true)));
        // The path from an object to itself is empty, while a start that is no ancestor gives
        // null.
        Assert.Equal(("", null), (_root.GetPathFrom(_root), _root.GetPathFrom(_leaf)));
    }

    [Fact]
    public void Children_are_cleared_from_the_last_at_once_or_at_the_end_of_the_frame()
    {
        List<string> destroyed = [];
        foreach (var child in _root.Children)
            child.Destroyed += () => destroyed.Add(child.Name);

        _root.ClearChildren(immediate: true, pred: child => child.Name != "b");
        // Only b is left, and it is still alive until the frame ends, so the list below holds just
        // the two destroyed at once, last child first.
        _root.ClearChildren();
        Assert.Equal(["c", "a"], destroyed);
        Frames();
        Assert.Equal("root", Names());
    }

    [Fact]
    public void Lookups_and_clearing_by_type_pass_over_inactive_objects()
    {
        var awake = DummyBehaviour.Add(_root.Children[1].SceneObject);
        var asleep = DummyBehaviour.Add(_leaf.SceneObject);
        _leaf.SceneObject.SetActive(false);
        Assert.Equal([asleep, awake], _root.AutoGet<DummyBehaviour>(GetDir.Child, inactiveChild: true));
        Assert.Same(asleep, DummyBehaviour.Search(""));

        DummyBehaviour? found = null;
        _root.AutoGet(ref found, GetDir.Child);
        Assert.Same(awake, found);
        // Without a direction the children are not searched, and a failed lookup overwrites the
        // earlier find with null.
        _root.AutoGet(ref found);
        Assert.Null(found);

        // Only b goes: the component on the leaf is inactive, so the leaf stays.
        _root.ClearChildrenOfType<DummyBehaviour>(immediate: true);
        Assert.Equal("root a c c", Names());
    }

    [Fact]
    public void A_search_of_everything_loaded_includes_templates_and_assets()
    {
        var inScene = DummyBehaviour.Add(_leaf.SceneObject);
        var inTemplate = DummyBehaviour.Add(SceneObject.CreateTemplate("template").CreateChild("part"));
        Assets.Register("ScriptingDefineResource", () => new ScriptingDefineResource());
        // Registering only supplies a factory. Reading Instance first gives the search below a
        // loaded asset to find.
        var asset = ScriptingDefineResource.Instance;

        Assert.Equal([inScene, inTemplate], AssetUtils.FindAllAssets<DummyBehaviour>());
        Assert.Equal([inScene, inTemplate], AssetUtils.FindAllAssetComponents<DummyBehaviour>());
        Assert.Same(asset, Assert.Single(AssetUtils.FindAllAssets<Asset>()));
    }

    [Theory]
    [InlineData(SceneLoadMode.Single)]
    [InlineData(SceneLoadMode.Additive)]
    public void A_hidden_holder_loses_its_children_with_its_scene_but_stays_itself(SceneLoadMode mode)
    {
        HideAndDontSaver.Set(_root.SceneObject);
        Scenes.Register("next", () => { });
        Scenes.Load("next", mode);
        // An additive load does not make the new scene active, so this line brings about the
        // change of active scene in that case too.
        Scenes.Active = Scenes.Loaded[^1];

        Assert.Equal("root", Names());
        Assert.True(_root.SceneObject.IsRunning);
        // The holder's component cannot be found through the ordinary lookup, although the object
        // is still running.
        Assert.Null(_root.Get<HideAndDontSaver>());
    }

    /// <summary>
    /// Joins the names in walking order, the root included; with parentFirst false each object
    /// follows its children.
    /// </summary>
    private string Names(bool parentFirst = true)
    {
        List<string> names = [];
        _root.DoDeep(each => names.Add(each.Name), parentFirst);
        return string.Join(' ', names);
    }
}
