using Engine;

namespace Tellimo.Vomo;

/// <summary>Keeps a timer on a scene object. Whoever sets it also ticks it.</summary>
public class SimpleTimerComponent : Component
{
    public SimpleTimer? Core { get; set; }
}
