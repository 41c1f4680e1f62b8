using Engine;
using Korvath.Reception;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// A hand on the overlay that points at whatever can be picked up, once the child has hesitated for a moment. A thing that is to be
/// taken somewhere it presses, carries there and lets go; an item of a strip, which a tap leaves where it is, it pulls out to the
/// left first. Where nothing is to be picked up, it taps at what waits for a tap (<see cref="TapTargets"/>).
/// </summary>
public sealed class Beckoning : Component
{
    private const float Patience = 2;

    /// <summary>How far, at 720p, the hand pulls a strip's item out: well past the pull that shows it.</summary>
    private const float PullPixels = 150;

    private const float WaySeconds = 2.4f;

    /// <summary>The shares of a carry at which the finger presses, sets off, arrives and lifts.</summary>
    private const float Presses = .12f, SetsOff = .25f, Arrives = .8f, Lifts = .9f;

    /// <summary>Searching the scene is too slow for every frame.</summary>
    private const float SearchInterval = .3f;

    [FilledByScene]
    public SceneObject Hand = null!;

    [FilledByScene]
    public Bobbing Finger = null!;

    private DragGestures3D? _wanted;
    private SceneObject? _tapped;
    private Goal? _goal;
    private bool _isInStrip;
    private float _untilSearch = Patience;
    private float _shownFor;

    public static void AddTo(SceneObject canvas)
    {
        var hand = canvas.Group("beckoning hand").Hidden();
        var finger = hand.Image("hand", Textures.Hand, 104).At(26, -58).Turned(0, 0, 18)
            .Add<Bobbing>(bob => (bob.Reach, bob.Seconds) = (new(4, -9, 0), .8f));
        canvas.Add<Beckoning>(beckoning => (beckoning.Hand, beckoning.Finger) = (hand, finger));
    }

    protected override void OnLateFrame()
    {
        _untilSearch -= Clock.Delta;
        if (Input.IsPointerDown)
            (_wanted, _tapped, _untilSearch) = (null, null, Patience);
        else if (_untilSearch <= 0)
        {
            var isQuiet = IsQuiet();
            (_wanted, _untilSearch) = (isQuiet ? null : Search(), SearchInterval);
            _tapped = isQuiet || _wanted is not null ? null : TapTargets.Next();
            (_goal, _isInStrip) = _wanted is null ? (null, false) : (Goal.Of(_wanted), IsInStrip(_wanted));
        }

        // Another hand that shows up meanwhile has the say at once.
        var pixel = HintHand.IsAnyOut ? null : PixelOf(_wanted) ?? TapTargets.PixelOf(_tapped);
        Hand.IsActive = pixel is not null;
        if (pixel is not { } place)
        {
            _shownFor = 0;
            return;
        }
        var way = Way(place);
        _shownFor = way.Count > 1 ? (_shownFor + Clock.Delta) % WaySeconds : 0;
        var share = _shownFor / WaySeconds;
        Finger.IsPressed = way.Count > 1 && share is >= Presses and < Lifts;
        Hand.LocalPosition = (Along(way, share) - new Vector2(Screen.Width, Screen.Height) / 2).WithZ(0);
    }

    private static bool IsInStrip(DragGestures3D thing) => thing.Owner.Parent is { } slot
        && (Scenes.Find<ChosePanel>()?._itemList.Contains(slot) == true
            || Scenes.Find<StickersChoseManager>()?._itemList.Contains(slot) == true
            || Scenes.Find<ChosePanel2>()?._container == slot.Parent);

    /// <summary>The pixels that the hand passes: the thing, the end of a strip's pull, and where the thing goes, if known.</summary>
    private List<Vector2> Way(Vector2 thing)
    {
        List<Vector2> way = [thing];
        if (_isInStrip)
            way.Add(thing - new Vector2(PullPixels * Screen.Height / 720, 0));
        if (_goal?.Pixel is { } goal && Screen.Area.Contains(goal) && _wanted!._camera.OrMain() is { } camera)
            way.Add(FingerFor(goal, thing, camera));
        return way;
    }

    /// <summary>
    /// Where the finger must be for the wanted thing to land on a goal. A tool is held by its working end, just beside the finger, and
    /// some things by their origin; any other carried thing keeps its offset from the finger, and its drop is judged where its origin is.
    /// </summary>
    private Vector2 FingerFor(Vector2 goal, Vector2 thing, Camera camera) =>
        _wanted!.Owner.WorkingEnd() is not null || _wanted._isHeldBesideFinger
        ? goal - DragGestures3D.BesideFinger
        : goal + thing - camera.ToScreen(_wanted.Owner.Position).XY();

    /// <summary>Where the hand is on its way at a share of the loop: resting at both ends, eased between, and back in a jump.</summary>
    private static Vector2 Along(List<Vector2> way, float share)
    {
        var gone = Math.Clamp((share - SetsOff) / (Arrives - SetsOff), 0, 1);
        var lengths = way.Zip(way.Skip(1), Vector2.Distance).ToList();
        var left = lengths.Sum() * (1 - float.CosPi(gone)) / 2;
        for (var leg = 0; leg < lengths.Count; leg++)
        {
            if (left <= lengths[leg])
                return Vector2.Lerp(way[leg], way[leg + 1], lengths[leg] > 0 ? left / lengths[leg] : 1);
            left -= lengths[leg];
        }
        return way[^1];
    }

    /// <summary>The tick has its own hint, and every other hand says more than this one would.</summary>
    private static bool IsQuiet() => HintHand.IsAnyOut || Scenes.FindAll<UiImage>().Exists(image => image.Texture == Buttons.Tick);

    private static DragGestures3D? Search()
    {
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
