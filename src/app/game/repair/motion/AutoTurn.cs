using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>Spins its object about the vertical, starting from the front, and announces each full turn.</summary>
public sealed class AutoTurn : Component
{
    public int _speed = 120;
    public Vector3 _eulerAngles;

    public enum TurnEvent { 完成一次旋转 }

    protected override void OnFirstFrame() => Owner.Euler = _eulerAngles = Owner.Euler with { Y = 0 };

    protected override void OnFrame()
    {
        _eulerAngles.Y += Clock.Delta * _speed;
        if (_eulerAngles.Y > 360)
        {
            _eulerAngles.Y = 0;
            NotificationManager<TurnEvent>.Instance.DispatchEvent(TurnEvent.完成一次旋转);
        }
        Owner.Euler = _eulerAngles;
    }
}
