using Engine;

namespace Korvath.Content;

/// <summary>
/// Carries its object in an arc from a point to its parent's origin, over and over, resting at both ends. While a finger is down
/// it is not drawn, and starts again once the finger lifts: it would only play beside the child's own carry.
/// </summary>
public sealed class Carrying : Component
{
    /// <summary>A loop long enough that the hand is seen to carry, over half the picture, and not to jump from end to end.</summary>
    private const float Seconds = 2.8f;

    private const float RestingShare = .15f;
    private const float Lift = .12f;

    public Vector3 From;

    private float _time;
    private SpriteVisual[] _drawn = [];

    protected override void OnEnabled() => (_time, Owner.LocalPosition) = (0, From);

    protected override void OnFirstFrame() => _drawn = [.. Owner.GetAllInTree<SpriteVisual>()];

    protected override void OnFrame()
    {
        foreach (var visual in _drawn)
            visual.Enabled = !Input.IsPointerDown;
        _time = Input.IsPointerDown ? 0 : (_time + Clock.Delta) % Seconds;
        var share = Math.Clamp((_time / Seconds - RestingShare) / (1 - 2 * RestingShare), 0, 1);
        Owner.LocalPosition = From * (1 + float.CosPi(share)) / 2 + Vector3.UnitY * Lift * float.SinPi(share);
    }
}
