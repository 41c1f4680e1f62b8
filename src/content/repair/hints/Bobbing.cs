using Engine;

namespace Korvath.Content;

/// <summary>Swings its object to and fro about the place that it was given.</summary>
public sealed class Bobbing : Component
{
    public Vector3 Reach;
    public float Seconds = 1;

    private Vector3 _rest;

    protected override void OnFirstFrame() => _rest = Owner.LocalPosition;

    protected override void OnFrame() => Owner.LocalPosition = _rest + Reach * float.SinPi(2 * Clock.Time / Seconds);
}
