using Engine;

namespace Tellimo.Korvath;

/// <summary>
/// Drags an object parallel to the screen. A child named "移出判断点" is kept away from the screen's edges; a long tool marks
/// both of its ends so, and then all of it stays in the picture. A tool with a child named <see cref="WorkingEndName"/> is held by
/// that end, just beside the finger, wherever it was pressed; that end is kept from the edges, and the tool swings round it to keep
/// its far end in the picture. Where no swing does, near an edge, it is carried by where it was taken; and let go partly outside the
/// picture, it glides back in.
/// </summary>
public sealed class DragGestures3D : DragGesture
{
    public const string JudgePointName = "移出判断点";

    /// <summary>The point at which a hand tool works, on the end of its mesh.</summary>
    public const string WorkingEndName = "working end";

    /// <summary>Where a tool held by its working end has that end, from the finger, in pixels.</summary>
    public static Vector2 BesideFinger => HeldByTheEnd.BesideFinger;

    /// <summary>Without one, the main camera.</summary>
    public Camera? _camera;

    public Vector3 _offset;
    public SceneObject? _moveOutJudgePoint;

    /// <summary>The tool's working end, looked up at each press; none for a thing that is held where it was pressed.</summary>
    public SceneObject? _workingEnd;

    /// <summary>
    /// Whether the game takes this thing up by its origin, just beside the finger, wherever it was pressed (<see
    /// cref="HoldBesideFinger"/>): for a thing larger than where it goes, whose drop is judged at its origin.
    /// </summary>
    public bool _isHeldBesideFinger;

    /// <summary>How long a tool let go partly outside the picture takes to glide back in.</summary>
    public const float GlideInSeconds = .3f;

    private readonly HeldByTheEnd _hold = new();

    /// <summary>A tool gliding back into the picture, after it was let go.</summary>
    private Tween? _glide;
    public Vector3 _lastPosition;

    /// <summary>The object's pixel and depth at the press.</summary>
    public Vector3 _screenSpace;

    /// <summary>On an accepted press, before the offset to the pointer is taken.</summary>
    public Action<SceneObject>? _onDownBefore;

    /// <summary>On every press, accepted or not.</summary>
    public Action<SceneObject>? _onDownAny;

    /// <summary>On every release, accepted or not.</summary>
    public Action<SceneObject>? _onUpAny;

    /// <summary>Takes the offset to the pointer anew, after the object was moved during a press.</summary>
    public void UpdateOffset(PointerEvent eventData)
    {
        if (_camera.OrMain() is not { } camera)
            return;
        _screenSpace = camera.ToScreen(Owner.Position);
        // Taken from the edge of the picture, a tool may not swing quite clear of it until it is moved.
        _hold.Grab(Owner);
        _glide?.Kill();
        // Where no way of holding it by the finger keeps it in the picture, it stays as it lay until the finger moves inwards.
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        if (_workingEnd.Exists() && !_hold.Follow(Owner, _workingEnd, _moveOutJudgePoint, camera, eventData.Position, IsNearEdge))
            (Owner.Position, Owner.Rotation) = (position, rotation);
        _offset = Owner.Position - PointUnder(camera, eventData.Position);
    }

    /// <summary>
    /// Swings a held tool that the game has turned, where it stands, as little as it must to keep all of it in the picture. False if
    /// no swing does: the game must then turn it back.
    /// </summary>
    public bool HoldWhereItIs()
    {
        if (_camera.OrMain() is not { } camera || !_workingEnd.Exists())
            return true;
        var finger = camera.ToScreen(_workingEnd.Position).XY() - HeldByTheEnd.BesideFinger;
        return _hold.Follow(Owner, _workingEnd, _moveOutJudgePoint, camera, finger, IsNearEdge);
    }

    /// <summary>
    /// Brings the object's origin just beside the finger, where a tool holds its working end, and holds it there: for a thing that is
    /// taken up by any part of it but tested at its origin.
    /// </summary>
    public void HoldBesideFinger(PointerEvent eventData)
    {
        if (_camera.OrMain() is not { } camera)
            return;
        _screenSpace = camera.ToScreen(Owner.Position);
        Owner.Position = PointUnder(camera, eventData.Position + HeldByTheEnd.BesideFinger);
        _offset = Owner.Position - PointUnder(camera, eventData.Position);
    }

    /// <summary>Puts the object under the pointer, as the main camera sees it.</summary>
    public void ResetToMouse()
    {
        if (Camera.Main.OrMain() is not { } camera)
            return;
        _screenSpace = camera.ToScreen(Owner.Position);
        Owner.Position = PointUnder(camera, _pointerEventData.Position);
    }

    public override void OnPress(PointerEvent pointer)
    {
        _pointerEventData = pointer;
        _onDownAny?.Invoke(Owner);
        _moveOutJudgePoint = Owner.Find(JudgePointName);
        _workingEnd = Owner.Find(WorkingEndName);
        if (_workingEnd is { } end)
            _moveOutJudgePoint = FarthestJudgePointFrom(end);
        if (!_draging)
            base.OnPress(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        _onUpAny?.Invoke(Owner);
        base.OnRelease(pointer);
    }

    protected override void Grab(PointerEvent pointer)
    {
        _onDownBefore?.Invoke(Owner);
        UpdateOffset(pointer);
    }

    protected override void Follow(Vector2 pointer)
    {
        _lastPosition = Owner.Position;
        if ((_camera.OrNull() ?? Camera.Main) is not { } camera)
            return;
        if (_workingEnd.Exists())
        {
            FollowByTheEnd(camera, pointer, _workingEnd);
            return;
        }
        Owner.Position = PointUnder(camera, pointer) + _offset;
        if (_moveOutJudgePoint.Exists()
            && Owner.Children.Any(child => child.Name == JudgePointName && IsNearEdge(camera.ToScreen(child.Position))))
            Owner.Position = _lastPosition;
    }

    /// <summary>
    /// Holds a tool by its end where some way of doing so keeps it in the picture; near the edge, where none does, it is carried as
    /// it was taken, by where the finger holds it, for as long as its ends keep clear of the edge, and is held by its end again once it
    /// can be.
    /// </summary>
    private void FollowByTheEnd(Camera camera, Vector2 pointer, SceneObject end)
    {
        var lastRotation = Owner.Rotation;
        if (_hold.Follow(Owner, end, _moveOutJudgePoint, camera, pointer, IsNearEdge))
        {
            _offset = Owner.Position - PointUnder(camera, pointer);
            return;
        }
        (Owner.Position, Owner.Rotation) = (PointUnder(camera, pointer) + _offset, lastRotation);
        if (new[] { end, _moveOutJudgePoint }.Any(point => point.Exists() && IsNearEdge(camera.ToScreen(point.Position))))
            Owner.Position = _lastPosition;
    }

    /// <summary>
    /// A hand tool let go where some of it lies outside the picture, or its ends where no finger could take them, glides in until
    /// they do, so that it is seen and taken where it is drawn. It is looked at in every frame of the glide, as a tool may still be
    /// turning as it is let go, as the brush does into a stroke; it stops as soon as anything else moves it, as the game may send a
    /// tool back to its tray.
    /// </summary>
    protected override void LetGo()
    {
        if (!_workingEnd.Exists() || !_isDrag || _isDown || _camera.OrMain() is not { } camera)
            return;
        _glide?.Kill();
        var (at, done) = (Owner.Position, 0f);
        _glide = Tween.Number(0f, 1f, GlideInSeconds, share =>
        {
            if (Vector3.Distance(Owner.Position, at) > 1e-5f || !_workingEnd.Exists())
            {
                _glide?.Kill();
                return;
            }
            var ends = new[] { _workingEnd, _moveOutJudgePoint }.OfType<SceneObject>().Where(end => end.Exists());
            var way = HeldByTheEnd.WayIn(Owner, ends, camera, Reach);
            Owner.Position = at = Owner.Position + way * (share >= 1 ? 1 : (share - done) / (1 - done));
            done = share;
        }).Eased(Ease.Linear).OwnedBy(Owner);
    }

    /// <summary>The marker that a tool held by its working end swings to keep in the picture.</summary>
    private SceneObject? FarthestJudgePointFrom(SceneObject end) => Owner.Children.Where(child => child.Name == JudgePointName)
        .MaxBy(child => Vector3.Distance(child.Position, end.Position));

    /// <summary>Where on the screen a tool's ends are kept, clear of its edges.</summary>
    private static Rect Reach
    {
        get
        {
            var (width, height) = (Screen.Width, Screen.Height);
            return Rect.Between(new(width / 8f, height / 25f), new(width - width / 15f, height - height / 15f));
        }
    }

    private static bool IsNearEdge(Vector3 pixel) => Reach is var reach
        && (pixel.X > reach.Max.X || pixel.X < reach.Min.X || pixel.Y > reach.Max.Y || pixel.Y < reach.Min.Y);

    private Vector3 PointUnder(Camera camera, Vector2 pixel) => camera.ToWorld(pixel.WithZ(_screenSpace.Z));
}
