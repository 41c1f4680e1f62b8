using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// A hand on the overlay that points at whatever can be picked up, once the child has hesitated for a moment. An item of a strip,
/// which a tap leaves where it is, the hand pulls out to the left.
/// </summary>
public sealed class Beckoning : Component
{
    private const float Patience = 2;

    /// <summary>How far, at 720p, the hand pulls a strip's item out: well past the pull that shows it.</summary>
    private const float PullPixels = 150;

    private const float PullSeconds = 1.6f;

    /// <summary>The shares of a pull spent resting on the item before it, and at the far end after it.</summary>
    private const float RestBefore = .25f, RestAfter = .25f;

    /// <summary>Searching the scene is too slow for every frame.</summary>
    private const float SearchInterval = .3f;

    [FilledByScene]
    public SceneObject Hand = null!;

    private DragGestures3D? _wanted;
    private float _untilSearch = Patience;
    private float _pulledFor;

    public static void AddTo(SceneObject canvas)
    {
        var hand = canvas.Group("beckoning hand").Hidden();
        hand.Image("hand", Textures.Hand, 104).At(26, -58).Turned(0, 0, 18)
            .Add<Bobbing>(bob => (bob.Reach, bob.Seconds) = (new(4, -9, 0), .8f));
        canvas.Add<Beckoning>(beckoning => beckoning.Hand = hand);
    }

    protected override void OnLateFrame()
    {
        _untilSearch -= Clock.Delta;
        if (Input.IsPointerDown)
            (_wanted, _untilSearch) = (null, Patience);
        else if (_untilSearch <= 0)
            (_wanted, _untilSearch) = (Search(), SearchInterval);

        // Another hand that shows up meanwhile has the say at once.
        var pixel = HintHand.IsAnyOut ? null : PixelOf(_wanted);
        Hand.IsActive = pixel is not null;
        _pulledFor = pixel is not null && IsInStrip(_wanted!) ? (_pulledFor + Clock.Delta) % PullSeconds : 0;
        if (pixel is { } place)
            Hand.LocalPosition = (place + Pull() - new Vector2(Screen.Width, Screen.Height) / 2).WithZ(0);
    }

    private static bool IsInStrip(DragGestures3D thing) => thing.Owner.Parent is { } slot
        && (Scenes.Find<ChosePanel>()?._itemList.Contains(slot) == true
            || Scenes.Find<StickersChoseManager>()?._itemList.Contains(slot) == true);

    /// <summary>How far the hand has gone on its pull: out to the left, eased at both ends, and back in a jump.</summary>
    private Vector2 Pull()
    {
        var share = Math.Clamp((_pulledFor / PullSeconds - RestBefore) / (1 - RestBefore - RestAfter), 0, 1);
        return new Vector2(-PullPixels * Screen.Height / 720 * (1 - float.CosPi(share)) / 2, 0);
    }

    private static DragGestures3D? Search()
    {
        // The tick has its own hint, and every other hand says more than this one would.
        if (HintHand.IsAnyOut || Scenes.FindAll<UiImage>().Exists(image => image.Texture == Buttons.Tick))
            return null;

        // A strip's items that have scrolled out of its window are still on the screen, behind its arrows.
        var offered = Scenes.FindAll<DragGestures3D>().FindAll(thing => PixelOf(thing) is not null);
        return offered.Find(thing => Picker.Top(PixelOf(thing)!.Value)?.Object == thing.Owner) ?? offered.FirstOrDefault();
    }

    /// <summary>Where a press would pick the thing up, if anywhere.</summary>
    private static Vector2? PixelOf(DragGestures3D? thing)
    {
        if (thing.OrNull() is not { Enabled: true, _isDrag: true, Owner.IsLive: true }
            || thing!.Owner.Get<Collider>() is not { Enabled: true } collider || thing._camera.OrMain() is not { } camera)
            return null;
        var pixel = camera.ToScreen(collider.Bounds.Center).XY();
        return new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel) ? pixel : null;
    }
}
