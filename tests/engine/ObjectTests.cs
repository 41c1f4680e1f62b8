/*
 * Tests the life of scene objects: creation, hooks, cloning, parenting, scene loads, messages,
 * searches and destruction. Most tests build a small tree, step the Game from EngineTest, and then
 * look at the objects or at the log that Probe components write and Probe.Take hands over.
 * EngineTest clears that log before each test, so the texts compared here hold only the test's own
 * events. Others measure allocated bytes around work that has already run once, since what runs on
 * each frame is meant to leave nothing for the collector.
 */
namespace Engine.Tests;

public class ObjectTests : EngineTest
{
    [Fact]
    public void A_destroyed_tree_lasts_until_the_frame_ends_and_is_then_absent_through_any_reference()
    {
        var toy = new SceneObject("toy");
        // Held as a plain object, so Exists has to work without help from the static type.
        object part = new SceneObject("part", toy).Add<Probe>();
        var stillThere = false;
        toy.Add<Probe>().Frame = () =>
        {
            toy.Destroy();
            stillThere = part.Exists();
        };
        Game.Step();
        Assert.True(stillThere);
        Assert.False(toy.Exists() || part.Exists());
        Assert.EndsWith("toy destroyed, part destroyed", Probe.Take());
    }

    [Fact]
    public void A_scene_is_whole_before_any_creation_hook_and_created_before_any_first_frame()
    {
        SceneObject? found = null;
        Scenes.Register(new Scene("room", () =>
        {
            // The hook of "a" looks for an object that the scene builds later, so it succeeds only
            // if hooks wait until the whole scene is built.
            new SceneObject("a").Add<Probe>().Created = () => found = Scenes.Find("early");
            new SceneObject("hidden").Add<Probe>().Owner.IsActive = false;
            new SceneObject("early").Add<EarlyProbe>();
        }));
        Scenes.Load("room");
        Game.Step(2);
        Runtime.Stop();
        Assert.NotNull(found);
        // The run order of EarlyProbe puts "early" first when created, on the first frame and on
        // quitting, though it was built last. Destruction goes in building order instead. The
        // inactive "hidden" gets no hook and so leaves no word.
        Assert.Equal("early created, a created, early first, a first, early quit, a quit, a destroyed, early destroyed", Probe.Take());
    }

    [Fact]
    public void Only_marked_roots_survive_a_load_which_holds_until_allowed()
    {
        var kept = new SceneObject { SurvivesSceneLoads = true };
        // Marked but not a root, so the mark does not save it and it goes with its parent.
        var child = new SceneObject("child", new SceneObject()) { SurvivesSceneLoads = true };
        Scenes.Register(new Scene("next", () => { }));
        var load = Scenes.LoadGradually("next");
        load.MayOpen = false;
        Game.Step(10);
        // Ten frames are ample for an empty scene, so only MayOpen holds the load at 0.9, with the
        // old scene still in place.
        Assert.Equal((0.9f, true), (load.Progress, child.Exists()));
        load.MayOpen = true;
        Game.Step();
        Assert.Equal((true, true, false), (load.IsDone, kept.Exists(), child.Exists()));
    }

    [Fact]
    public void A_clone_points_into_itself_owns_its_materials_and_has_no_callbacks()
    {
        var outside = new SceneObject();
        var template = Templates.Build(() =>
        {
            var root = new SceneObject("toy");
            var arm = new SceneObject("arm", root).Add<MeshVisual>(v => (v.Mesh, v.Material) = (Mesh.Square, new Material(Shader.Unlit)));
            root.Add<Wiring>(w => (w.Outside, w.Links, w.Callback) = (outside, [new Link(arm, arm.Material)], () => { }));
            root.Add<Probe>();
            return root;
        });
        // Objects built inside a template are not live, so their probes have reported nothing.
        Assert.Equal("", Probe.Take());

        // The set-up runs before the creation hook, which is why the log says "copy created" and
        // not "toy created".
        var clone = template.Clone(setUp: copy => copy.Name = "copy");
        var (wiring, visual) = (clone.Require<Wiring>(), clone.Child("arm").Require<MeshVisual>());
        Assert.Equal("copy created", Probe.Take());
        // Link is a record and compares by its members, so this holds only if both point at the
        // clone's own arm and material.
        Assert.Equal(new Link(visual, visual.Material), Assert.Single(wiring.Links));
        Assert.NotSame(template.Child("arm").Require<MeshVisual>().Material, visual.Material);
        // What lies outside the template stays shared, as does the mesh, while the callback is
        // dropped.
        Assert.Equal((outside, Mesh.Square, null), (wiring.Outside, visual.Mesh, wiring.Callback));
    }

    [Theory]
    [InlineData(2000, 2000, 2000)]
    [InlineData(-1, 1, 1)]
    [InlineData(0.5f, -3, 2)]
    public void Reparenting_keeps_the_world_placement_under_odd_scales(float x, float y, float z)
    {
        var parent = new SceneObject { Position = new(1, 2, 3), Euler = new(0, 90, 0), LocalScale = new(x, y, z) };
        var toy = new SceneObject { Position = new(4, 5, 6), Euler = new(0, 180, 0), LocalScale = new(0.5f) };
        // One corner tests position, rotation and scale together: (1, 1, 1) is halved, turned to
        // (-0.5, 0.5, -0.5) and moved to (3.5, 5.5, 5.5).
        var corner = toy.ToWorld(Vector3.One);
        toy.SetParent(parent);
        Expect.Near(corner, toy.ToWorld(Vector3.One));
        toy.SetParent(null);
        Expect.Near(new Vector3(0.5f), toy.LocalScale);
    }

    [Fact]
    public void An_object_put_under_zero_scale_is_whole_again_when_the_parent_grows()
    {
        // A zero scale cannot be inverted, so no local placement would keep the toy where it is.
        // The expected corner shows that its old values serve as local ones: (4, 5, 6) + (1, 1,
        // 1).
        var parent = new SceneObject { LocalScale = Vector3.Zero };
        var toy = new SceneObject { Position = new(4, 5, 6) };
        toy.SetParent(parent);
        parent.LocalScale = Vector3.One;
        Expect.Near(new Vector3(5, 6, 7), toy.ToWorld(Vector3.One));
    }

    /// <summary>
    /// At 90 degrees about X the other two angles turn about the same axis, so many pairs describe
    /// one rotation. 330 must come back as it is, not as -30.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 35)]
    [InlineData(0, 180, 0)]
    [InlineData(330, 45, 270)]
    [InlineData(90, 20, 0)]
    public void Euler_angles_read_back_as_written(float x, float y, float z) =>
        Expect.Near(new Vector3(x, y, z), new SceneObject { Euler = new(x, y, z) }.Euler, 1e-4f);

    [Fact]
    public void An_exception_is_reported_once_and_the_frame_goes_on_even_if_a_listener_logs()
    {
        Game.ExpectsExceptions = true;
        var reached = false;
        new SceneObject().Add<Probe>().Frame = () => throw new InvalidOperationException("broken");
        new SceneObject().Add<Probe>().Frame = () => reached = true;
        // Logging from inside the log's own event would go round for ever if each line called the
        // listeners again.
        static void Echo(LogLine line) => Log.Error("echo");
        Log.Written += Echo;
        Game.Step();
        // The event belongs to the static Log and would otherwise keep the listener for later
        // tests.
        Log.Written -= Echo;
        Assert.True(reached);
        Assert.Single(Game.Uncaught);
        Assert.Equal(["InvalidOperationException: broken"], Game.Errors);
    }

    [Fact]
    public void A_message_arrives_between_frames()
    {
        var wiring = new SceneObject("receiver").Add<Wiring>();
        // The receiver is found by its object's name and the method by its own, so nameof keeps
        // the call right when the method is renamed.
        Messages.Post("receiver", nameof(Wiring.Receive), "hello");
        Assert.Null(wiring.Received);
        Game.Step();
        Assert.Equal("hello", wiring.Received);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        new SceneObject { Position = new(0, 0, -5) }.Add<Camera>();
        var toy = new SceneObject();
        toy.Add<MeshVisual>(visual => (visual.Mesh, visual.Material) = (Mesh.Square, new Material(Shader.Unlit)));
        var idle = new AnimationClip("idle", 1, Track.Scale("", _ => Vector3.One), Track.Active("", _ => true)) { Loops = true };
        toy.Add<Animator>().Graph = AnimationGraph.Of(idle);
        // Far longer than the 25 frames stepped here, so the timer stays pending throughout and
        // its waiting is measured too.
        toy.Add<Probe>().CallAfter(100, () => { });
        toy.TweenPosition(Vector3.One, 1).Repeat(Tween.Endless);
        new SceneObject("image", new SceneObject().Add<UiCanvas>().Owner).Add<UiImage>();
        PointerEvents.Selected = new SceneObject("field").Add<Selectable>().Owner;
        // The first frames may fill caches and buffers; only the twenty after them must allocate
        // nothing.
        Game.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Searches_go_depth_first_and_pass_over_inactive_branches_unless_asked()
    {
        var (desk, lamp, bulb, pen, shelf, attic) = Furniture();
        Assert.Equal([lamp, bulb], desk.GetAllInTree<Marker>());
        Assert.Equal([lamp, bulb, pen], desk.GetAllInTree<Marker>(includeInactive: true));
        // The pen's parent is the shut drawer: a search that starts at an inactive object still
        // looks inside it.
        Assert.Equal((lamp, pen), (desk.GetInTree<Marker>(), pen.Owner.Parent!.GetInTree<Marker>()));
        Assert.Equal([lamp, bulb, shelf], Scenes.FindAll<Marker>());
        Assert.Equal([lamp, bulb, pen, shelf, attic], Scenes.FindAll<Marker>(includeInactive: true));
        Assert.Same(lamp, Scenes.Find<Marker>());
    }

    /// <summary>
    /// Empty steps are skipped, so an empty path gives the desk itself. Names must match whole, and
    /// the shut drawer is passed through as any other.
    /// </summary>
    [Theory]
    [InlineData("lamp/bulb", "bulb")]
    [InlineData("/lamp//bulb/", "bulb")]
    [InlineData("", "desk")]
    [InlineData("drawer/pen", "pen")]
    [InlineData("lam", null)]
    [InlineData("lamp/pen", null)]
    [InlineData("lamp/bulb/glass", null)]
    public void A_path_names_a_child_at_each_step(string path, string? found)
    {
        var desk = Furniture().Desk;
        Assert.Equal(found, desk.Find(path)?.Name);
    }

    [Fact]
    public void Looking_up_parts_and_components_allocates_nothing()
    {
        var desk = Furniture().Desk;
        // A first look lets one-time work happen before the bytes are counted.
        Look();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Look();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Look()
        {
            desk.Find("lamp/bulb");
            desk.GetInTree<Marker>();
            Scenes.Find<Marker>();
        }
    }

    /// <summary>A desk with a lamp and a shut drawer, a shelf, and an attic that is not live. All but the desk have a marker.</summary>
    private static (SceneObject Desk, Marker Lamp, Marker Bulb, Marker Pen, Marker Shelf, Marker Attic) Furniture()
    {
        var desk = new SceneObject("desk");
        var lamp = new SceneObject("lamp", desk).Add<Marker>();
        var bulb = new SceneObject("bulb", lamp.Owner).Add<Marker>();
        var drawer = new SceneObject("drawer", desk) { IsActive = false };
        var pen = new SceneObject("pen", drawer).Add<Marker>();
        var shelf = new SceneObject("shelf").Add<Marker>();
        var attic = new SceneObject("attic") { IsActive = false }.Add<Marker>();
        return (desk, lamp, bulb, pen, shelf, attic);
    }

    /// <summary>
    /// Adds nothing to Probe but its place ahead of components with the default order.
    /// </summary>
    [RunOrder(-1)]
    private sealed class EarlyProbe : Probe;

    private sealed class Marker : Component;

    private sealed class Selectable : Component, ISelectionHandler;

    private sealed record Link(MeshVisual Visual, Material Material);

    private sealed class Wiring : Component
    {
        public SceneObject? Outside;
        public List<Link> Links = [];
        public Action? Callback;
        public string? Received;

        public void Receive(string text) => Received = text;
    }
}
