using Engine;

namespace Korvath.Content;

/// <summary>Makes its object swell and shrink about the size that it was given.</summary>
public sealed class Pulsing : Component
{
    public float Amount = .1f;
    public float Seconds = .9f;

    private Vector3 _rest;

    protected override void OnFirstFrame() => _rest = Owner.LocalScale;

    protected override void OnFrame() => Owner.LocalScale = _rest * (1 + Amount * float.SinPi(2 * Clock.Time / Seconds));
}
