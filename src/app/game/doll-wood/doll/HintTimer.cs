using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>A hint that comes when the child has made no progress for five seconds.</summary>
internal sealed class HintTimer(string key)
{
    private const float Patience = 5;

    public void Restart(Action hint)
    {
        Cancel();
        WaitActionManager<string>.Instance.AddWaitAction(hint, Patience, key);
    }

    public void Cancel() => WaitActionManager<string>.Instance.RemoveWaitAction(key);
}
