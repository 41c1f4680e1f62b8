using Engine;

namespace Korvath.Reception;

/// <summary>How a counter travels between the desk and the workshop, in both receptions that have two.</summary>
public static class CounterActs
{
    private const float SinksTo = -0.2f, SinkSeconds = 1;
    private const float RisesFrom = -0.5f, RiseSeconds = 1.2f;

    public static Tween Sink(SceneObject counter) => counter.TweenLocalPosition(Axis.Y, SinksTo, SinkSeconds);

    /// <summary>Brings a counter up from below to where it stands now.</summary>
    public static Tween Rise(SceneObject counter)
    {
        var rest = counter.LocalPosition;
        counter.LocalPosition = rest with { Y = RisesFrom };
        return counter.TweenLocalPosition(Axis.Y, rest.Y, RiseSeconds);
    }
}
