using Engine;

namespace Tellimo.Korvath;

/// <summary>Turns an object about one of its own axes as the finger circles round it, and can let it coast afterwards.</summary>
public sealed class TurnGestures3D : Component, IPressHandler, IDragHandler
{
    /// <summary>Larger steps are jumps, or cross the seam at which the angle wraps round.</summary>
    private const float LargestStep = 100;

    private const float LeastFling = 3;
    private const float LeastCoastingStep = 0.5f;
    private const float StepKeptEachFrame = 0.9f;

    /// <summary>1 allows only clockwise steps on the screen, -1 only counter-clockwise ones, and 0 both.</summary>
    public int _turnDirection = 1;

    /// <summary>0, 1 or 2 for the object's X, Y or Z.</summary>
    public int _turnShaft = 2;

    /// <summary>Without one, the main camera.</summary>
    public Camera? _camera;

    public bool _isTurn = true;

    /// <summary>Whether the object coasts after a fling.</summary>
    public bool _isGo;

    public bool _draging;
    public bool _isDown;

    /// <summary>Whether it is coasting now.</summary>
    public bool _isDragEnd;

    public Action<SceneObject>? _onDown;
    public Action<SceneObject>? _onBeginDrag;
    public Action<SceneObject>? _onEndDrag;

    /// <summary>Hears of each applied step in degrees, clockwise being positive.</summary>
    public Action<float>? _onTurnAngle;

    /// <summary>The last step in degrees, applied or not, counter-clockwise being positive.</summary>
    public float _disAngle;

    public Vector2 _originPosition;
    public Vector2 _currentDragPosition;
    public Vector2 _previousDragPosition;

    private bool IsHeld => _isDown && _isTurn;

    /// <summary>Forgets any gesture and switches coasting off.</summary>
    public void InIt() => (_isDown, _isDragEnd, _isGo, _draging) = (false, false, false, false);

    public bool IsRightDirection() => Math.Abs(_disAngle) < LargestStep && (_turnDirection == 0 || _disAngle * _turnDirection < 0);

    public void OnPress(PointerEvent pointer)
    {
        if (_isDown || !_isTurn || _camera.OrMain() is not { } camera)
            return;
        _originPosition = camera.ToScreen(Owner.Position).XY();
        (_isDown, _isDragEnd) = (true, false);
        _currentDragPosition = _previousDragPosition = pointer.Position;
        _onDown?.Invoke(Owner);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        _draging = true;
        _onBeginDrag?.Invoke(Owner);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        _currentDragPosition = pointer.Position;
        _disAngle = AngleOf(_currentDragPosition) - AngleOf(_previousDragPosition);
        if (IsRightDirection())
            Turn(_disAngle);
        _previousDragPosition = _currentDragPosition;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        _isDown = false;
        if (!_draging)
            _onEndDrag?.Invoke(Owner);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_draging || !_isTurn)
            return;
        _draging = false;
        _onEndDrag?.Invoke(Owner);
        _isDragEnd = _isGo && IsRightDirection() && Math.Abs(_disAngle) > LeastFling;
    }

    protected override void OnFrame()
    {
        _isDragEnd &= Math.Abs(_disAngle) > LeastCoastingStep;
        if (!_isDragEnd)
            return;
        _disAngle *= StepKeptEachFrame;
        Turn(_disAngle);
    }

    private float AngleOf(Vector2 pointer)
    {
        var toObject = _originPosition - pointer;
        return float.RadiansToDegrees(MathF.Atan2(toObject.Y, toObject.X));
    }

    private void Turn(float degrees)
    {
        if (_turnShaft is >= 0 and <= 2)
            Owner.TurnLocally(Vector3.Zero.With((Axis)_turnShaft, degrees));
        _onTurnAngle?.Invoke(-degrees);
    }
}
