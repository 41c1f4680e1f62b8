using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Carries the parental gate's answers from the host's callback into the frame loop.</summary>
public sealed class TLNativeEvent : LazySceneSingleton<TLNativeEvent>
{
    private readonly List<string?> callbacks = [];

    public event Action<string?>? VerifyCallback;

    /// <summary>Queues an answer, unless nobody is waiting for one.</summary>
    public void DoVerifyCallback(string? answer)
    {
        if (VerifyCallback != null)
            callbacks.Add(answer);
    }

    protected override void OnAwake() => Owner.SurvivesSceneLoads = true;

    /// <summary>Delivers newest first, so that the latest answer is the one that closes the gate.</summary>
    protected override void OnFrame()
    {
        for (var i = callbacks.Count - 1; i >= 0; i--)
        {
            var answer = callbacks[i];
            callbacks.RemoveAt(i);
            VerifyCallback?.Invoke(answer);
        }
    }
}
