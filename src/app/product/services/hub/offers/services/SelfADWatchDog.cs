using System.Collections;
using Engine;

namespace Tellimo.Product.Zentra;

/// <summary>Measures this launch's play time, and has it recorded at every press of the back key.</summary>
public sealed class SelfADWatchDog : Component, ISelfADWatchDog
{
    private double uptime;

    public event Action<bool>? AppPause;

    public event Action? AppQuit;

    /// <summary>Stands in for the play time in a debug build whose zentra_debug_selfad is 2.</summary>
    public static float DebugUpTime { get; set; }

    public float UpTime => SelfADUtil.DebugMode == 2 ? DebugUpTime : (float)uptime;

    public DateTime CurrentTime => Clock.Now;

    protected override void OnFirstFrame() => StartRoutine(WatchBackKey());

    protected override void OnFrame() => uptime += Clock.UnscaledDelta;

    protected override void OnAppPause(bool paused) => AppPause?.Invoke(paused);

    protected override void OnAppQuit() => AppQuit?.Invoke();

    private IEnumerator WatchBackKey()
    {
        while (NuboAndroidEscapeController.CurrentInstance == null)
            yield return null;
        NuboAndroidEscapeController.CurrentInstance.AddExtraEscape(this, () => SelfAD.Ins?.RecordPlayTime());
    }
}
