/*
 * Drives the touch components with a simulated finger and checks where the touched object ends up
 * and which callbacks it heard. The constructor sets up an orthographic camera, so finger offsets
 * from Middle in pixels become world units when divided by 100. A test adds one gesture component
 * to _thing, moves the finger, and compares the order of entries in _heard or the sum of reported
 * angles. xUnit builds a new instance for each case, so the game, the object and the list start
 * afresh.
 */
using Engine;
using Korvath.Content;
using QRV;
using Tellimo.Korvath;

namespace Korvath.App.Tests;

/// <summary>The camera shows one unit as 100 pixels, with the origin and a thing to touch in the middle of the screen.</summary>
public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    /// <summary>
    /// Initialisers run from top to bottom and before the constructor body, so the game exists
    /// before _thing and the camera are created in it.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];
    /// <summary>
    /// Three units across, so it covers 150 pixels to each side of Middle.
    /// </summary>
    private readonly SceneObject _thing = new SceneObject("thing").Touchable(new Vector3(3, 3, 1));

    public GestureTests() => new SceneObject().At(0, 0, -10).MainCamera().Orthographic(3.6f);

    private Finger Finger => _game.Finger;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADragKeepsItsGripAndEndsInOneDropOnTheTarget()
    {
        var target = new SceneObject().At(3.9f, 1.3f, 3).Touchable(Vector3.One);
        var drag = Draggable();
        // Without this the object's own collider, which lies in front of the target, would be in
        // the way of the ray checks below. It is added with += to keep the recording handler that
        // Draggable assigned.
        drag._onDown += thing => thing.Require<Collider>().Enabled = false;

        Finger.Drag(Middle + new Vector2(50, 20), Middle + new Vector2(350, 120));

        // The finger went from (0.5, 0.2) to (3.5, 1.2) in world units, and the grip offset (0.5,
        // 0.2) is kept, which leaves (3, 1).
        Expect.Near(new Vector3(3, 1, 0), _thing.Position);
        Assert.Equal(["down", "begin", "drop"], _heard);
        // This ray starts at the camera's position, not parallel to its view: from (0, 0, -10)
        // through (3, 1, 0) it reaches (3.9, 1.3) at depth 3, the target's centre. The pointer's
        // own ray passes at (3.5, 1.2), inside the target's span of 3.4 to 4.4 by 0.8 to 1.8.
        Assert.True(target.IsRayHit3D(_thing.Position));
        Assert.True(target.IsRayHit(drag._pointerEventData.Position));
        Assert.False(target.IsRayHit(drag._pointerEventData.Position, layer: "no such layer"));
    }

    [Fact]
    public void ATapIsADropAndCanSnapTheToolToTheFinger()
    {
        var drag = Draggable();
        drag._onDownBefore = _ => drag.ResetToMouse();

        Finger.Tap(Middle + new Vector2(100, 0));

        Assert.Equal(["down", "drop"], _heard);
        Expect.Near(Vector3.UnitX, _thing.Position);
    }

    /// <summary>
    /// Switched off in mid-drag, a gesture that is switched back on ends the press whose release it missed, and takes the next; one
    /// still held goes on.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "down", "begin", "drop" })]
    [InlineData(false, new[] { "down", "begin" })]
    public void AGestureSwitchedBackOnEndsAPressWhoseReleaseItMissed(bool isLifted, string[] heardOnResuming)
    {
        var drag = Draggable();
        Finger.Press(Middle);
        Finger.MoveTo(Middle + new Vector2(50, 0));
        drag.Enabled = false;
        if (isLifted)
            Finger.Release();
        drag.Resume();
        // A release that happened while the component was off is made up for on resuming, as a
        // drop. A finger still down gives no callback yet.
        Assert.Equal(heardOnResuming, _heard);

        // For the lifted case this is a second release without a press, which must add nothing.
        // The tap then aims at the object's current place, because the drag has moved it.
        Finger.Release();
        Finger.Tap(Camera.Main!.ToScreen(_thing.Position).XY());
        Assert.Equal(["down", "begin", "drop", "down", "drop"], _heard);
    }

    [Theory]
    [InlineData(1194, 360, true)]
    [InlineData(1196, 360, false)]
    [InlineData(161, 360, true)]
    [InlineData(159, 360, false)]
    [InlineData(640, 671, true)]
    [InlineData(640, 673, false)]
    [InlineData(640, 29, true)]
    [InlineData(640, 27, false)]
    public void AToolsTipIsKeptFromTheEdges(int x, int y, bool follows)
    {
        Draggable().Owner.Group("移出判断点");
        // The tip sits at the object's origin, so it follows the finger from the middle. The speed
        // must cover the way in one move: smaller steps would pass through allowed positions and
        // shift the object even where the end point is refused.
        Finger.Drag(Middle, new Vector2(x, y), speed: 1000);
        Assert.Equal(follows, _thing.Position != Vector3.Zero);
    }

    [Fact]
    public void AToolMarkedAtBothEndsKeepsItsFarEndInThePictureToo()
    {
        var drag = Draggable().Owner;
        drag.Group("移出判断点");
        var end = drag.Group("移出判断点").At(2, 1, 0);

        // Followed freely, the far end would go 510 pixels right and 340 up from its start at 200
        // and 100 off the middle, well past the limits. Both marks have to stay inside, so the
        // object stops early but must still have moved.
        Finger.Drag(Middle, new Vector2(1150, 700));

        var pixel = Camera.Main!.ToScreen(end.Position);
        Assert.True(_thing.Position.X > 1 && _thing.Position.Y > 0.5f);
        Assert.InRange(pixel.X, 1000, 1195);
        Assert.InRange(pixel.Y, 500, 672);
    }

    [Fact]
    public void APauseInMidDragDropsOnceAndTheNextPressWorks()
    {
        Draggable();
        Finger.Press(Middle);
        Finger.MoveTo(Middle + new Vector2(40, 0));
        // Pausing ends the drag with its drop, so the later release must not add a second one.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Finger.Release();
        Finger.Tap(Middle);

        Assert.Equal(["down", "begin", "drop", "down", "drop"], _heard);
    }

    [Fact]
    public void ASurfaceDragKeepsItsHeight()
    {
        Layers.SetName(9, "table");
        // The camera now looks straight down, so up on the screen is +Z in the world.
        Camera.Main!.Owner.At(0, 10).Turned(90, 0, 0);
        new SceneObject().OnLayer(9).At(0, -3).Touchable(new Vector3(6, 1, 6));
        _thing.Add<DragGestures3D2>()._layerMask = "table";

        Finger.Press(Middle + new Vector2(20, 0));
        Finger.MoveTo(Middle + new Vector2(120, 200));
        // Five units to the side is off the table, which reaches 3, so the object keeps its last
        // place. That was (1.2, 2) less the grip of 0.2, with its height still 0 although the
        // table lies lower.
        Finger.Jump(Middle + new Vector2(500, 0));

        Expect.Near(new Vector3(1, 0, 2), _thing.Position);
    }

    [Fact]
    public void AFlatDragMovesByPixels()
    {
        var card = new SceneObject().Canvas().Image("card", Texture.White, 100).TakingPointer().At(10, 0, 5).With<DragGestures2D>();
        Finger.Drag(Middle, Middle + new Vector2(70, -30));
        // The card moves by the finger's pixels, from 10 to 80 across, and its depth of 5 is reset
        // to 0.
        Expect.Near(new Vector3(80, -30, 0), card.LocalPosition);
    }

    [Theory]
    [InlineData(1, -90, 90)]
    [InlineData(1, 90, 0)]
    [InlineData(-1, 90, -90)]
    [InlineData(0, 90, -90)]
    [InlineData(1, -360, 350)] // The step across the seam is dropped.
    public void ATurnFollowsTheFingerInTheAllowedSense(int sense, float swept, float reported)
    {
        var total = 0f;
        _thing.Add<TurnGestures3D>(turn => (turn._turnDirection, turn._onTurnAngle) = (sense, step => total += step));

        // From this starting angle a quarter turn either way misses the seam, while a full circle
        // crosses it once and loses 10 degrees there.
        Finger.Press(Middle + 120 * Points.Direction(145));
        Finger.Circle(Middle, swept);
        Finger.Release();
        _game.Run(1);

        Assert.Equal(reported, total, 0.01f);
        // The object turns by the negative of the reported sum. Comparing the difference of angles
        // makes -350 and 10 count as equal.
        Assert.Equal(0, Rotations.Difference(-reported, _thing.Euler.Z), 0.01f);
    }

    [Fact]
    public void AFingerPressedBeforeTurningIsAllowedTurnsNothingUntilItPressesAgain()
    {
        var total = 0f;
        var turn = _thing.Add<TurnGestures3D>(turn => (turn._isTurn, turn._onTurnAngle) = (false, step => total += step));
        Finger.Press(Middle + new Vector2(0, 120));
        // Permission is taken into account at the press, so allowing the turn under a resting
        // finger has no effect on that press.
        turn._isTurn = true;
        Finger.Circle(Middle, -90);
        Finger.Release();
        Assert.Equal(0, total);

        Finger.Press(Middle + new Vector2(0, 120));
        Finger.Circle(Middle, -90);
        Finger.Release();
        Assert.InRange(total, 80, 90);
    }

    [Fact]
    public void AFlungKnobCoastsToAStop()
    {
        List<float> steps = [];
        _thing.Add<TurnGestures3D>(turn => (turn._isGo, turn._onTurnAngle) = (true, steps.Add));
        Finger.Press(Middle + new Vector2(0, 120));
        Finger.Circle(Middle, -30);
        steps.Clear();
        Finger.Release();
        _game.Run(2);

        // The list was cleared before the release, so these are coasting steps, each nine tenths
        // of the one before. The first step of 0.5 or less is also the last: about 0.47, the 29th.
        Assert.Equal([9, 8.1, 7.29], steps[..3].Select(step => Math.Round(step, 2)));
        Assert.Equal(steps[^1], Assert.Single(steps, step => step <= 0.5f));
    }

    [Theory]
    [InlineData(0, 300, "从下到上")]
    [InlineData(0, -300, "从上到下")]
    [InlineData(300, 0, "从左到右")]
    [InlineData(-300, 0, "awaited 从右到左")]
    [InlineData(115, 0, "")]
    [InlineData(0, 115, "从下到上")]
    public void ASwipeIsReportedOnce(int x, int y, string expected)
    {
        var slide = _thing.Add<SlideGestures>();
        slide._onComplete = _ => _heard.Add("awaited");
        slide._onDirectionComplete = direction => _heard.Add($"{direction}");

        // A sideways swipe needs more than 115 pixels, while 115 are enough upwards. The
        // completion callback runs just for the swipe to the left, ahead of the direction
        // callback.
        Finger.Drag(Middle, Middle + new Vector2(x, y));

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [FreshFact]
    public void ASpinFollowsASidewaysDragAndTakesItsListenersWithIt()
    {
        var spin = _thing.Add<Rotate360>();
        foreach (var state in Enum.GetValues<Rotate360.State>())
            NotificationManager<Rotate360.State>.Instance.AddEventListener(state, () => _heard.Add($"{state}"));

        Finger.Drag(Middle, Middle - new Vector2(100, 0));
        _game.Run(1);
        // 100 pixels to the left give 30 degrees, or 0.3 degrees a pixel. The turning state is
        // sent repeatedly, hence Distinct below.
        Assert.Equal(30, _thing.Euler.Y, 0.01f);
        Assert.Equal(["按下", "旋转", "放开"], _heard.Distinct());

        spin.DestroyNow();
        Assert.False(NotificationManager<Rotate360.State>.Instance.HasEvent(Rotate360.State.按下));
    }

    [Theory]
    [InlineData(90, 0, false, true)]
    [InlineData(300, 0.5f, true, true)]
    [InlineData(700, 1, true, false)]
    public void APagedListGlidesToTheNearestPage(int dragged, float page, bool leftArrow, bool rightArrow)
    {
        var view = new SceneObject().Canvas().Image("view", Texture.White, 400).TakingPointer();
        var content = view.Group("content").At(400, 0).Add<UiRect>(rect => rect.Size = new Vector2(1200, 400));
        var scroll = view.Add<UiScrollView>(scroll => (scroll.Content, scroll.ScrollsX, scroll.ScrollsY) = (content, true, false));
        var pages = view.Add<ScrollRectHelper>(pages => (pages.leftBtn, pages.rightBtn) = (new SceneObject(), new SceneObject()));
        pages.listItem = [.. Enumerable.Range(0, 5).Select(_ => content.Owner.Group("item"))];
        // Called once the items are in place. The content is 800 pixels wider than the view, so
        // the pages rest at 0, 0.5 and 1; a drag of 300 reaches 0.375 and glides on to 0.5.
        pages.ListPageValueInit();

        Finger.Drag(Middle + new Vector2(150, 0), Middle + new Vector2(150 - dragged, 0));
        _game.Run(3);

        Assert.Equal(page, scroll.Progress.X, 0.001f);
        Assert.Equal((leftArrow, rightArrow), (pages.leftBtn.IsActive, pages.rightBtn.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonIgnoresTapsWhileItAnswers(bool flips)
    {
        EventTriggerListener.Get(_thing)._onClick = (_, button) =>
        {
            _heard.Add("tap");
            if (flips)
                ButtonEffect.Reversal(button, () => _heard.Add("done"));
            else
                ButtonEffect.BigSmall(button, () => _heard.Add("done"));
        };

        Finger.Tap(Middle);
        // This tap falls into the running effect and is dropped. After 0.3 seconds the effect has
        // restored the scale and called back, so the third tap counts.
        Finger.Tap(Middle);
        _game.Run(0.3f);
        Assert.Equal(Vector3.One, _thing.LocalScale);
        Finger.Tap(Middle);

        Assert.Equal(["tap", "done", "tap"], _heard);
    }

    /// <summary>
    /// The handlers are assigned, not added, so a test that needs its own must append it after this
    /// call. The drop is recorded for a plain tap too, without a begin before it.
    /// </summary>
    private DragGestures3D Draggable() => _thing.Add<DragGestures3D>(drag =>
    {
        drag._onDown = _ => _heard.Add("down");
        drag._onBeginDrag = _ => _heard.Add("begin");
        drag._onEndDrag = _ => _heard.Add("drop");
    });
}
