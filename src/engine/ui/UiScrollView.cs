/*
 * Scrolls by moving Content's local position between two ends that Limits derives from both
 * rectangles. Drag and wheel events set the position directly. OnLateFrame then measures the speed
 * while a grip is held, or otherwise lets Coast move the content, and reports movement last.
 * Writes go through Position, which leaves locked axes alone.
 */
namespace Engine;

/// <summary>Lets a larger child rectangle be dragged within this one. It coasts after a fling and springs back from the ends.</summary>
public sealed class UiScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedKeptAfterOneSecond = 0.135f;
    private const float SpringRate = 14;
    private const float UnitsPerNotch = 40;

    /// <summary>
    /// The content's position minus the pointer's point in this object's plane; null when nothing
    /// is held or the pointer's ray gave no point.
    /// </summary>
    private Vector2? _grip;
    private Vector2 _lastPosition;

    /// <summary>Raised with <see cref="Progress"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of this object.</summary>
    public UiRect Content { get; set; } = null!;

    public bool ScrollsX { get; set; }
    public bool ScrollsY { get; set; } = true;
    public bool Coasts { get; set; } = true;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From (0, 0), where the content's bottom left shows, to (1, 1).</summary>
    public Vector2 Progress
    {
        get
        {
            var (least, most) = Limits;
            // The floor avoids dividing by zero when the content exactly fits.
            return ((most - Position) / Vector2.Max(most - least, new Vector2(1e-6f))) * Free;
        }
        set => (Position, Velocity) = (Vector2.Lerp(Limits.Most, Limits.Least, value), Vector2.Zero);
    }

    private Vector2 Free => new(ScrollsX ? 1 : 0, ScrollsY ? 1 : 0);

    private Vector2 Position
    {
        get => Content.Owner.LocalPosition.XY();
        // Free is 0 or 1 on each axis, so Lerp keeps the old value on a locked axis and takes the
        // new one on the other.
        set => Content.Owner.LocalPosition = Vector2.Lerp(Position, value, Free).WithZ(Content.Owner.LocalPosition.Z);
    }

    /// <summary>Content that is smaller than the view stays at its left and top.</summary>
    private (Vector2 Least, Vector2 Most) Limits
    {
        get
        {
            var (view, content) = (Require<UiRect>().Area, Content.Area);
            var (least, most) = (view.Max - content.Max, view.Min - content.Min);
            // With centred pivots, a view 100 high and content 300 high give -100 to 100. Content
            // 60 high gives crossed ends, 20 and -20, which are joined here at 20, the top.
            return (least with { X = Math.Min(least.X, most.X) }, most with { Y = Math.Max(least.Y, most.Y) });
        }
    }

    void IDragHandler.OnMayDrag(PointerEvent pointer) => Velocity = Vector2.Zero;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => _grip = Position - Require<UiRect>().PointUnder(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Past an end the content follows at 30%: 100 units too far become 30.
        if (_grip + Require<UiRect>().PointUnder(pointer.Position) is { } wanted)
            Position = Vector2.Lerp(Within(wanted), wanted, 0.3f);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _grip = null;

    void IWheelHandler.OnWheel(PointerEvent pointer) => Position = Within(Position - new Vector2(Input.Wheel.Y * UnitsPerNotch));

    protected override void OnDisabled() => (_grip, Velocity) = (null, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (_grip is not null)
            Velocity = Coasts ? Vector2.Lerp(Velocity, (Position - _lastPosition) / seconds, 0.3f) : Vector2.Zero;
        else
            Coast(seconds);
        // Comparing with the last frame also catches moves by the wheel or the Progress setter.
        if (Position != _lastPosition)
            Scrolled?.Invoke(Progress);
        _lastPosition = Position;
    }

    private void Coast(float seconds)
    {
        // The power of the elapsed time makes the slowdown independent of the frame rate.
        Velocity = Velocity.Length() < 1 ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptAfterOneSecond, seconds);
        var next = Position + Velocity * seconds;
        var overshoot = (next - Within(next)) * Free;
        if (overshoot != Vector2.Zero)
            Velocity /= 2;
        // At 0.02 seconds the spring takes back 14 * 0.02 = 28%, so an overshoot of 10 becomes
        // 7.2. The cap of 1 stops a long frame from throwing the content back past the end.
        Position = next - overshoot * (overshoot.Length() < 0.1f ? 1 : Math.Min(1, SpringRate * seconds));
    }

    private Vector2 Within(Vector2 position) => Vector2.Clamp(position, Limits.Least, Limits.Most);
}
