using Engine;

namespace Korvath.Repair;

/// <summary>Swings its object aside and back once, to show that it can be turned.</summary>
public sealed class TurnTip : Component
{
    private const float Seconds = 1.3f;
    private const float Swing = 60;
    private const float DegreesPerFrame = 1.5f;

    public float _angleY;
    public Vector3 _localAngle;
    public float _add;

    protected override void OnFirstFrame()
    {
        _localAngle = Owner.LocalEuler;
        _angleY = _localAngle.Y;
        CallAfter(Seconds, Destroy);
    }

    protected override void OnFrame()
    {
        Owner.LocalEuler = _localAngle with { Y = _angleY - (Swing - MathF.Abs(_add % (2 * Swing) - Swing)) };
        _add += DegreesPerFrame;
    }
}
