using System.Collections;
using Engine;

namespace Tellimo.Vomo;

/// <summary>The component of the scene "vomo-loading": it adds the visible loading scene and loads the target behind it.</summary>
public class VomoLoading : Component
{
    /// <summary>Holds the visible loading scene back until the first frame.</summary>
    public bool hasGlobalPause;

    protected override void OnCreated()
    {
        if (!hasGlobalPause)
            LoadWrapperScene();
    }

    protected override void OnFirstFrame() => StartRoutine(LoadTarget());

    private static void LoadWrapperScene() => Scenes.Load(VomoSceneLoader.OrConfigured(VomoSceneLoader.LoadingSceneName), additive: true);

    private IEnumerator LoadTarget()
    {
        if (hasGlobalPause)
            LoadWrapperScene();
        yield return Wait.NextFrame;

        if (string.IsNullOrEmpty(VomoSceneLoader.NextSceneName))
        {
            Log.Error("下个场景名为空, 无法加载.");
            yield break;
        }
        var load = Scenes.LoadGradually(VomoSceneLoader.NextSceneName);
        load.MayOpen = false;
        yield return Wait.NextFrame;

        VomoSceneLoader.LoadSceneComplete();
        load.MayOpen = true;
    }
}
