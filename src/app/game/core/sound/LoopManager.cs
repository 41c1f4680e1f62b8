using Korvath;

namespace Tellimo.Korvath;

/// <summary>Keeps an effect looping for as long as it is asked for. It also steps the scene's text-keyed timers.</summary>
public sealed class LoopManager : Singleton<LoopManager>
{
    private const float Linger = 0.1f;

    private static WaitActionManager<string> Timers => WaitActionManager<string>.Instance;

    /// <summary>Call on every step of a gesture; the effect stops shortly after the last call.</summary>
    public void PlayLoopSound(SoundType st)
    {
        if (!SoundManager.Instance.IsPlaying(st))
            SoundManager.Instance.PlaySound(st).SetLoop();
        Timers.RemoveWaitAction(st.ToString());
        Timers.AddWaitAction(() => SoundManager.Instance.DestroySound(st), Linger, st.ToString());
    }

    protected override void OnFixedStep() => Timers.FixedStep();

    protected override void OnDestroyed()
    {
        Timers.RemoveAllWaitAction();
        base.OnDestroyed();
    }
}
