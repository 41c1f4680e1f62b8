using Engine;

namespace Tellimo.Korvath;

/// <summary>Reports a swipe, at most once in a drag: when the latest step leads further the way that the finger has come.</summary>
public sealed class SlideGestures : Component, IDragHandler
{
    /// <summary>The direction that <see cref="_onComplete"/> waits for.</summary>
    public Direction _direction = Direction.从右到左;

    /// <summary>The pixels that a sideways swipe must exceed.</summary>
    public float _disX = Screen.Height / 6;

    /// <summary>The pixels that an upward or downward swipe must exceed.</summary>
    public float _disY = Screen.Height / 8;

    public bool _isSlide = true;
    public Action<SceneObject>? _onBeginDrag;
    public Action<SceneObject>? _onComplete;

    /// <summary>Hears of a swipe in any direction.</summary>
    public Action<Direction>? _onDirectionComplete;

    /// <summary>Hears of every drag event, even while swipes are switched off.</summary>
    public Action? _onDragComplete;

    public float _dx;
    public float _dy;
    public float _dis;
    public Vector2 _startDragPosition;
    public Vector2 _currentDragPosition;
    public Vector2 _previousDragPosition;
    public bool _isStarting;

    public enum Direction { 从下到上, 从上到下, 从右到左, 从左到右 }

    /// <summary>The direction of one step. A diagonal counts as sideways.</summary>
    public Direction JudgeDirection(Vector2 current, Vector2 previous)
    {
        (_dx, _dy) = (current.X - previous.X, current.Y - previous.Y);
        if (Math.Abs(_dy) > Math.Abs(_dx))
            return _dy > 0 ? Direction.从下到上 : Direction.从上到下;
        return _dx > 0 ? Direction.从左到右 : Direction.从右到左;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!_isSlide)
            return;
        _isStarting = true;
        _startDragPosition = _currentDragPosition = _previousDragPosition = pointer.Position;
        _onBeginDrag?.Invoke(Owner);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _onDragComplete?.Invoke();
        if (!_isSlide || !_isStarting)
            return;
        _currentDragPosition = pointer.Position;
        var direction = JudgeDirection(_currentDragPosition, _previousDragPosition);
        _previousDragPosition = _currentDragPosition;
        if (!HasComeFarEnough(direction))
            return;
        _isStarting = false;
        if (direction == _direction)
            _onComplete?.Invoke(Owner);
        _onDirectionComplete?.Invoke(direction);
    }

    private bool HasComeFarEnough(Direction direction)
    {
        var way = _currentDragPosition - _startDragPosition;
        var isUpright = direction is Direction.从下到上 or Direction.从上到下;
        _dis = isUpright ? way.Y : way.X;
        return (direction is Direction.从下到上 or Direction.从左到右 ? _dis : -_dis) > (isUpright ? _disY : _disX);
    }
}
