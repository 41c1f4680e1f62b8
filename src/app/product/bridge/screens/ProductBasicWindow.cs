using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The base of the product's pop-ups, whose content grows as they open and shrinks as they close.</summary>
public class ProductBasicWindow : VomoWindow
{
    /// <summary>Author it at scale 0, so that the first opening grows too.</summary>
    [FilledByScene]
    public SceneObject windowContent = null!;

    protected override void PlayOpenAnimation(Action onComplete) => windowContent.TweenScale(1, 0.35f).Then(onComplete);

    protected override void PlayCloseAnimation(Action onComplete)
    {
        windowContent.KillTweens();
        windowContent.TweenScale(0, 0.25f).Then(onComplete);
    }
}
