using Engine;

namespace Tellimo.Korvath;

/// <summary>Drags a flat object, one local unit for each pixel.</summary>
public sealed class DragGestures2D : DragGesture
{
    /// <summary>Where the object was at the press.</summary>
    public Vector3 _localPosition;

    public Vector2 _startPosition;
    public Vector2 _currentPosition;

    protected override void Grab(PointerEvent pointer) => (_localPosition, _startPosition) = (Owner.LocalPosition, pointer.Position);

    protected override void Follow(Vector2 pointer)
    {
        _currentPosition = pointer;
        Owner.LocalPosition = (_localPosition.XY() + _currentPosition - _startPosition).WithZ(0);
    }
}
