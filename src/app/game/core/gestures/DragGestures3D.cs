using Engine;

namespace Tellimo.Korvath;

/// <summary>
/// Drags an object parallel to the screen. A child named "移出判断点" is kept away from the screen's edges; a long tool marks
/// both of its ends so, and then all of it stays in the picture.
/// </summary>
public sealed class DragGestures3D : DragGesture
{
    public const string JudgePointName = "移出判断点";

    /// <summary>Without one, the main camera.</summary>
    public Camera? _camera;

    public Vector3 _offset;
    public SceneObject? _moveOutJudgePoint;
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
        Owner.Position = PointUnder(camera, pointer) + _offset;
        if (_moveOutJudgePoint.Exists() && Owner.Children.Any(child => child.Name == JudgePointName && IsNearEdge(camera.ToScreen(child.Position))))
            Owner.Position = _lastPosition;
    }

    private static bool IsNearEdge(Vector3 pixel)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        return pixel.X > width - width / 15 || pixel.X < width / 8 || pixel.Y > height - height / 15 || pixel.Y < height / 25;
    }

    private Vector3 PointUnder(Camera camera, Vector2 pixel) => camera.ToWorld(pixel.WithZ(_screenSpace.Z));
}
