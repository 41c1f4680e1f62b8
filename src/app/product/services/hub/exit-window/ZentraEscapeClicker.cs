using System.Collections;
using Engine;

namespace Tellimo.Product.Zentra;

/// <summary>Plays its object's picture run "click" every few real seconds, to show where to tap.</summary>
public sealed class ZentraEscapeClicker : Component
{
    public const string Animation = "click";

    private const float RestSeconds = 3;

    protected override void OnEnabled() => StartRoutine(Click(Require<ImageAnimation>()));

    protected override void OnDisabled() => StopRoutines();

    private static IEnumerator Click(ImageAnimation ia)
    {
        while (true)
        {
            ia.Play(Animation, reverse: false, loop: false);
            yield return Wait.Until(() => ia.IsEndOfCurAnimation);
            ia.Goto(Animation, 0);
            yield return Wait.RealSeconds(RestSeconds);
        }
    }
}
