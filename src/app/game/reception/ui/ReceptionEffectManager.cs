using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>Holds the effects of the reception, and of the earlier ones.</summary>
public sealed class ReceptionEffectManager : Singleton<ReceptionEffectManager>
{
    private const float FlashSeconds = 2;

    /// <summary>The template of the heart catalogue's unlocking.</summary>
    [FilledByScene]
    public SceneObject _openLockEffect = null!;

    /// <summary>One object, moved from customer to customer.</summary>
    [FilledByScene]
    public SceneObject _happyEffect = null!;

    [FilledByScene]
    public SceneObject _loveHeartAddEffect = null!;

    /// <summary>The flash of the earliest photo wall. It serves one photo.</summary>
    [FilledByScene]
    public SceneObject _photoEffect = null!;

    public void PlayHappyEffect(SceneObject customer)
    {
        _happyEffect.SetParent(customer);
        _happyEffect.TakePose(PoseNames.Initial);
        _happyEffect.IsActive = true;
    }

    public void PlayPhotoEffect(SceneObject parent)
    {
        _photoEffect.SetParent(parent);
        (_photoEffect.LocalPosition, _photoEffect.LocalEuler) = (new(0, 0.313f, 0), new(-90, 0, 0));
        _photoEffect.IsActive = true;
        this.InvokeWaitForSeconds(() => _photoEffect.Destroy(), FlashSeconds);
    }
}
