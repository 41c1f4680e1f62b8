/*
 * Moves its object along one axis each frame, by _speed a second, and jumps back to the start once
 * past the end.
 */
using Engine;
using Direction = Tellimo.Korvath.SlideGestures.Direction;

namespace Korvath.Repair;

/// <summary>Slides a hint from its start to its end, over and over. Going down or left takes a negative speed.</summary>
public sealed class ArrowMove : Component
{
    public float _startX;
    public float _endX;
    public float _startY;
    public float _endY;
    public float _speed;
    public Direction _direction;
    public Vector3 _currentPosition;

    protected override void OnFirstFrame() => Owner.LocalPosition = Owner.LocalPosition with { X = _startX, Y = _startY };

    protected override void OnFrame()
    {
        var now = Owner.LocalPosition;
        // Both axes are computed, but the direction picks one. From 0 to 100 at speed 50, a pass
        // takes about two seconds. A speed of the wrong sign never reaches the end.
        var (x, y) = (now.X + _speed * Clock.Delta, now.Y + _speed * Clock.Delta);
        Owner.LocalPosition = _currentPosition = _direction switch
        {
            Direction.从下到上 => now with { Y = y > _endY ? _startY : y },
            Direction.从上到下 => now with { Y = y < _endY ? _startY : y },
            Direction.从右到左 => now with { X = x < _endX ? _startX : x },
            Direction.从左到右 => now with { X = x > _endX ? _startX : x },
            _ => now,
        };
    }
}
