using Engine;

namespace Korvath.Content;

/// <summary>
/// Swings its object to and fro about the place that it was given. Held pressed, it stays at the far end of its reach, as a finger
/// that keeps pressing.
/// </summary>
public sealed class Bobbing : Component
{
    public Vector3 Reach;
    public float Seconds = 1;
    public bool IsPressed;

    private Vector3 _rest;

    protected override void OnFirstFrame() => _rest = Owner.LocalPosition;

    protected override void OnFrame() => Owner.LocalPosition = _rest + Reach * (IsPressed ? 1 : float.SinPi(2 * Clock.Time / Seconds));
}
