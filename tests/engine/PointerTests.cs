/*
 * Plays finger moves into a running game and checks which object hears them, in what order, and
 * what a ray or a screen point hits. Most tests build their objects with Box, feed input through
 * Game.Finger or Input, and then compare what Probe wrote down as one string. The same camera
 * serves the whole class and stands five units in front of the origin, so a box at z 0 lies under
 * the middle of the screen.
 */
namespace Engine.Tests;

public class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    private readonly Camera _camera = new SceneObject { Position = new(0, 0, -5) }.Add<Camera>();

    [Fact]
    public void A_drag_sends_its_events_in_order_and_none_at_rest()
    {
        // Two moves give one begin and one drag, and the three still frames after them add
        // nothing. The click falls between the release and the end of the drag.
        Box("toy");
        Game.Finger.Press(Middle);
        Game.Finger.Jump(Middle + new Vector2(9, 0));
        Game.Finger.Jump(Middle + new Vector2(20, 0));
        Game.Step(3);
        Game.Finger.Release();
        Assert.Equal("toy press, toy begin, toy drag, toy release, toy click, toy end", Probe.Take());
    }

    [Fact]
    public void The_pressed_object_keeps_the_pointer_until_focus_is_lost()
    {
        var toy = Box("toy");
        Game.Finger.Press(Middle);
        toy.Owner.SetParent(new SceneObject());
        toy.Require<BoxCollider>().Enabled = false;
        // The drag begins while the handler is off, so no begin is heard, yet the press stays with
        // toy and the next move reaches it. Losing focus ends the press with a release and an end
        // but without a click.
        toy.Enabled = false;
        Game.Finger.Jump(Vector2.One);
        toy.Enabled = true;
        Game.Finger.Jump(Vector2.Zero);
        Runtime.SetFocus(false);
        Game.Step();
        Assert.Equal("toy press, toy drag, toy release, toy end", Probe.Take());
    }

    [Fact]
    public void A_tap_within_one_frame_counts_and_bubbles_to_the_nearest_enabled_handler()
    {
        // Part is made nearer to the camera than toy, and with its own handler off the events
        // climb to its parent.
        var (toy, part) = (Box("toy", z: 9), Box("part"));
        part.Owner.SetParent(toy.Owner);
        part.Enabled = false;
        // Both are fed before a step, so press and release fall into the same frame.
        Input.FeedPress(Middle);
        Input.FeedRelease(Middle);
        Game.Step(2);
        Assert.Equal("toy press, toy release, toy click", Probe.Take());
    }

    [Fact]
    public void The_overlay_comes_first_and_then_cameras_from_the_top_whatever_the_distance()
    {
        Box("near");
        // Each box is seen by one camera only: near on layer 0 by the first, far on layer 8 by the
        // clone. Their order in the result thus follows the cameras' Order and not the distance.
        Box("far", z: 20).Owner.Layer = 8;
        _camera.Mask = Layers.MaskOf(0);
        var top = _camera.Owner.Clone().Require<Camera>();
        (top.Order, top.Mask) = (1, Layers.MaskOf(8));
        new SceneObject("picture", new SceneObject().Add<UiCanvas>().Owner).Add<UiImage>();
        Assert.Equal(["picture", "far", "near"], Picker.All(Middle).Select(hit => hit.Object.Name));
        top.Order = -1;
        Assert.Equal(["picture", "near", "far"], Picker.All(Middle).Select(hit => hit.Object.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_hit_gives_both_uv_sets_where_the_object_stands_now(bool isPacked)
    {
        var square = Mesh.Square;
        var mesh = new Mesh { Positions = square.Positions, Sections = square.Sections, Uv0 = square.Uv0 };
        // The second set is half the first, so a mix-up of the two would show in the numbers.
        mesh.Uv1 = [.. square.Uv0.Select(uv => uv / 2)];
        if (isPacked)
            mesh.Pack();
        var toy = new SceneObject().Add<MeshCollider>(collider => collider.Mesh = mesh).Owner;
        (toy.Position, toy.LocalScale) = (new Vector3(-1, -1, 2), new Vector3(4));
        // The point (0, 2) less the position (-1, -1), divided by the scale 4, is (0.25, 0.75) on
        // the square, which is also its first uv. Half of 0.75 gives the 0.375 of the second set.
        var hit = Rays.Cast(_camera.RayThrough(_camera.ToScreen(new Vector3(0, 2, 2)).XY()))!.Value;
        Expect.Near(new Vector3(0.25f, 0.75f, 0.375f), hit.Uv0.WithZ(hit.Uv1.Y));
        Expect.Near(new Vector3(0, 2, 2), hit.Point);
        // This ray meets the square from behind, where it is not hit.
        Assert.Null(Rays.Cast(new Ray(new Vector3(0, 0, 9), -Vector3.UnitZ)));
    }

    [Fact]
    public void A_scroll_view_takes_a_drag_from_a_button_and_springs_back_to_its_end()
    {
        var canvas = new SceneObject().Add<UiCanvas>(c => (c.Place, c.Camera) = (CanvasPlace.BeforeCamera, _camera));
        var view = new SceneObject("view", canvas.Owner).Add<UiScrollView>();
        view.Owner.Add<UiRect>().Size = new Vector2(200);
        view.Content = new SceneObject("content", view.Owner).Add<UiImage>().Rect;
        view.Content.Size = new Vector2(200, 300);
        var clicks = 0;
        view.Content.Owner.Add<UiButton>().Clicked += () => clicks++;
        Game.Finger.Tap(Middle);
        // The button lies on the content, so the view must take over the drag, or clicks would
        // reach 2.
        Game.Finger.Drag(Middle, Middle + new Vector2(0, 200));
        Game.Run(2);
        Assert.Equal(1, clicks);
        // The content is 100 taller than the view, and half of that is how far its centre may
        // move: (300 - 200) / 2 = 50.
        Expect.Near(new Vector3(0, 50, 0), view.Content.Owner.LocalPosition);
        Assert.Equal(0, view.Progress.Y, 0.001f);
    }

    private Probe Box(string name, float z = 0)
    {
        var probe = new SceneObject(name) { Position = new(0, 0, z) }.Add<BoxCollider>().Owner.Add<Probe>();
        // The step lets the start hooks run, and Take then throws their notes away, so a test
        // reads only what its own input causes.
        Game.Step();
        Probe.Take();
        return probe;
    }
}
