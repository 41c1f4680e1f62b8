namespace Tellimo.Product.Zentra;

/// <summary>A watchdog whose times are set, and whose events are raised, by hand.</summary>
public sealed class MockSelfADWatchDog : ISelfADWatchDog
{
    public event Action<bool>? AppPause;

    public event Action? AppQuit;

    public float UpTime { get; set; }

    public DateTime CurrentTime { get; set; }

    public void Pause(bool paused) => AppPause?.Invoke(paused);

    public void Quit() => AppQuit?.Invoke();
}
