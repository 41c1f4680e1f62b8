using Engine;
using Korvath;

namespace Tellimo.Korvath;

/// <summary>Steps a scene's repeating hints, and draws the eye to a confirm button until it is pressed.</summary>
public sealed class TipManager : Singleton<TipManager>
{
    private const float TipInterval = 7;
    private const float SparkleTime = 1.8f;
    private const float ShakeTime = 0.3f;

    private static readonly Shake Wiggle = new(new Vector3(0, 0, 30));

    private SceneObject? _sureButton;
    private SceneObject? _sureEffects;

    public enum TipType { 喷漆打钩箭头提示, 替换打钩箭头提示, 道具抖动 }

    /// <summary>
    /// Shows a hidden confirm button, whose first child is its effect, and hints at it until the loop
    /// <see cref="TipType.喷漆打钩箭头提示"/> is removed.
    /// </summary>
    public void SureButtonLoopTip(SceneObject obj)
    {
        if (obj.IsActive)
            return;
        SoundManager.Instance.PlaySound(SoundType.打钩键出现);
        (_sureButton, _sureEffects) = (obj, obj.Children[0]);
        obj.IsActive = true;
        _sureEffects.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.Loops = false);
        LoopActionManager<TipType>.Instance.AddLoopAction(PlayTip, TipInterval, TipType.喷漆打钩箭头提示);
    }

    public void PlayTip()
    {
        _sureEffects.OrNull()?.IsActive = true;
        this.InvokeWaitForSeconds(ShakeButton, SparkleTime);
    }

    protected override void OnFixedStep()
    {
        LoopActionManager<TipType>.Instance.FixedStep();
        LoopActionManager<VoiceType>.Instance.FixedStep();
    }

    protected override void OnDestroyed()
    {
        LoopActionManager<VoiceType>.Instance.RemoveAllLoopAction();
        LoopActionManager<TipType>.Instance.RemoveAllLoopAction();
        base.OnDestroyed();
    }

    private void ShakeButton()
    {
        _sureEffects.OrNull()?.IsActive = false;
        if (_sureButton.Exists())
            Wiggle.Rotation(_sureButton, ShakeTime);
    }
}
