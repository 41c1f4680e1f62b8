using System.Collections;
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The first scene: runs start-up behind the host's splash while the title loads, then hands over to it.</summary>
public sealed class TLInitScene : Component
{
    private const int TitleSceneIndex = 1;
    private const float LoadedProgress = 0.9f;

    private SceneLoad? asyncOp;
    private bool initSceneCanEnd;

    /// <summary>The host's splash has ended. A signal that comes before the first frame is not remembered.</summary>
    public void EndInitScene()
    {
        if (asyncOp == null)
            return;
        initSceneCanEnd = true;
        GoogleVoiceDownload.GetVoiceAssetBundle();
    }

    public bool IsAbleToJumpNextScene() => (VomoCfg.App.ManualInitialize() || AppInitializer.Initialized) && initSceneCanEnd;

    /// <summary>Waits for the title to be loaded and for the hand-over to be allowed, and then lets the title open.</summary>
    public IEnumerator LoadMainScene()
    {
        while (asyncOp is not { Progress: >= LoadedProgress })
            yield return null;
        Log.Info("Scene Preparation Complete");
        Log.Info("Waiting For AppInitalizer to Complete");

        while (!IsAbleToJumpNextScene())
            yield return null;
        Log.Info("AppInitalizer is Completed, Changing to Next Scene");
        asyncOp.MayOpen = true;
    }

    protected override void OnCreated()
    {
        Log.Info("startSplash");
        NuboAndroid.CallStatic("startSplash");
        AppInitializer.Initialize();
    }

    protected override void OnFirstFrame()
    {
        asyncOp = Scenes.LoadGradually(TitleSceneIndex);
        asyncOp.MayOpen = false;
        StartRoutine(LoadMainScene());
    }
}
