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
        var key = st.ToString();
        if (!Timers.RestartWaitAction(key))
            StopLater(st, key);
    }

    protected override void OnFixedStep() => Timers.FixedStep();

    // Apart, so that the closure is made only when there is no stop to put off.
    private static void StopLater(SoundType st, string key) =>
        Timers.AddWaitAction(() => SoundManager.Instance.DestroySound(st), Linger, key);

    protected override void OnDestroyed()
    {
        Timers.RemoveAllWaitAction();
        base.OnDestroyed();
    }
}
