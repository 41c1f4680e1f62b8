using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>A hint that comes when the child has made no progress for a while. Timers with the same key are the same timer.</summary>
internal sealed class HintTimer(string key, float seconds = 5)
{
    public void Restart(Action hint)
    {
        Cancel();
        WaitActionManager<string>.Instance.AddWaitAction(hint, seconds, key);
    }

    /// <summary>Starts the wait again, or anew once its hint has shown. Called on every step of a gesture, it makes no garbage.</summary>
    public void Renew(Action hint)
    {
        if (!WaitActionManager<string>.Instance.RestartWaitAction(key))
            WaitActionManager<string>.Instance.AddWaitAction(hint, seconds, key);
    }

    public void Cancel() => WaitActionManager<string>.Instance.RemoveWaitAction(key);
}
