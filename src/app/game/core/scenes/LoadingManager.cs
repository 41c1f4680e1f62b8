using System.Collections;
using Engine;
using Korvath;
using Tellimo.Product;

namespace Tellimo.Korvath;

/// <summary>Runs the loading scene: loads the target of the switch, and lets it open once it is ready.</summary>
public sealed class LoadingManager : Component
{
    private const float Loaded = 0.9f;

    /// <summary>By how many of 100 the display advances in each frame once the scene is loaded.</summary>
    public int _smooth = 100;

    protected override void OnFirstFrame()
    {
        BannerAD.Show(ADPosition.TOP_CENTER);
        StartRoutine(Load());
    }

    // The game may be closed on the way from a paid lock box to its repair.
    protected override void OnAppQuit() => HeartLedger.AbandonJob();

    private IEnumerator Load()
    {
        var load = Scenes.LoadGradually(LoadManager.LoadSceneName.ToString());
        load.MayOpen = false;
        while (load.Progress < Loaded)
            yield return Wait.EndOfFrame;
        for (var displayProgress = 0; displayProgress < 100; displayProgress += Math.Max(_smooth, 1))
            yield return Wait.EndOfFrame;
        load.MayOpen = true;
        KorvathManager.UnScene();
    }
}
