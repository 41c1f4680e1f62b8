/*
 * Exercises pointer input against a simulated finger: ray casts, slides, rate-limited clicks and
 * the relaying of button clicks. Each test gets a running game, a main camera and a box that the
 * ray through the middle of the screen hits. The finger acts on that point, and the assertions
 * look at which object was hit or which clicks were reported.
 */
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    private readonly TestGame game = new();
    /// <summary>
    /// Initialisers run in the order of the fields, so this one must stay below the game for the
    /// box to be created in a running one.
    /// </summary>
    private readonly SceneObject box = Box(z: 5);

    public PointerTests() => new SceneObject("camera").Add<Camera>(camera => camera.IsMain = true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHiddenTargetIsOnTheRayButNotOnTop()
    {
        var behind = Box(z: 9);
        game.Finger.Press(Middle);
        Assert.False(RayUtil.CastFromMouse(behind, out var hit));
        Assert.Same(box, hit.Object);
        Assert.True(RayUtil.CastFromMouseAll(behind));
        // The box lies at depth 5 and the other at 9, so a reach of 6 ends between them.
        Assert.False(RayUtil.CastFromMouseAll(behind, maxDistance: 6));
        Assert.Equal((true, false), (UniversalRaycaster.IsOnTop(box), UniversalRaycaster.IsOnTop(behind)));
    }

    /// <summary>
    /// The slide must stay within 45 degrees of its course: 200 by 199 counts, 200 by 200 does not.
    /// The least length differs by axis, between 63 and 65 across and between 35 and 37 upwards.
    /// The third case is about 15 degrees off and still counts.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 199, true), InlineData(0, 200, 200, false), InlineData(170, -200, -17, true)]
    [InlineData(0, 65, 0, true), InlineData(0, 63, 0, false), InlineData(90, 0, 37, true), InlineData(90, 0, 35, false)]
    public void ASlideMustBeLongEnoughAndOnCourse(float degrees, float dx, float dy, bool counts)
    {
        var detector = new MouseSlideDetector();
        game.Finger.Press(Middle);
        detector.Start(Rotations.About(Vector3.UnitZ, degrees).Turn(Vector3.UnitX));
        game.Finger.MoveTo(Middle + new Vector2(dx, dy));
        Assert.Equal(counts, detector.Stop());
    }

    [Theory]
    [InlineData(typeof(AntiSpamClicker), AntiSpamClickMode.MouseClick, true)]
    [InlineData(typeof(AntiSpamClicker), AntiSpamClickMode.MouseClick, false)]
    [InlineData(typeof(AntiSpamClicker), AntiSpamClickMode.MouseDown, false)]
    [InlineData(typeof(AntiSpamClicker3D), AntiSpamClickMode.MouseClick, false)]
    [InlineData(typeof(AntiSpamClicker3D), AntiSpamClickMode.MouseDown, false)]
    public void HammeringGivesOneClickASecond(Type kind, AntiSpamClickMode mode, bool hasButton)
    {
        var seconds = new List<int>();
        if (hasButton)
            box.Add<UiButton>();
        var clicker = (AntiSpamClickerBase)box.Add(kind);
        (clicker.clickMode, clicker.clickEvent) = (mode, () => seconds.Add((int)Clock.RealTime));
        // The loop ends only because a tap moves the clock on. Times are cut to whole seconds, so
        // the expected 1 and 2 also mean that no click is let through during the first second.
        while (Clock.RealTime < 2.8f)
            game.Finger.Tap(Middle);
        Assert.Equal([1, 2], seconds);
    }

    [Fact]
    public void ADragOverAnObjectIsNoClick()
    {
        box.Add<AntiSpamClicker3D>().Click += (_, _) => Assert.Fail("Clicked.");
        // The wait takes the clock past the first second, in which a click would be held back
        // anyway, so the drag alone explains the silence.
        game.Run(2);
        game.Finger.Drag(Middle, Middle + new Vector2(30, 0));
    }

    [Fact]
    public void AButtonsEveryClickIsRelayedInTheNameOfItsRelay()
    {
        var canvas = new SceneObject().Add<UiCanvas>().Owner;
        var relay = new SceneObject("button", canvas).Add<UiImage>().Owner.Add<UiButton>().Owner.Add<ButtonEvent>();
        List<object?> senders = [];
        relay.Click += (sender, _) => senders.Add(sender);
        game.Step();

        // Two taps in quick succession both arrive, for unlike the clickers above the relay does
        // not limit the rate.
        game.Finger.Tap(Middle);
        game.Finger.Tap(Middle);
        Assert.Equal([relay, relay], senders);
        Assert.Same(relay.Get<UiButton>(), relay.Button);
    }

    private static SceneObject Box(float z) => new SceneObject { Position = new(0, 0, z) }.Add<BoxCollider>().Owner;
}
