using Engine;
using Tellimo.Korvath;

namespace Korvath;

/// <summary>The one way from scene to scene: through the loading scene, in silence.</summary>
public static class LoadManager
{
    /// <summary>The target of the last switch, which between switches is the scene on show.</summary>
    public static SceneName LoadSceneName = SceneName.Loading;

    /// <summary>Leaves the present scene at the end of this frame. A test repair always leads back to the title.</summary>
    public static void LoadScene(SceneName sceneName)
    {
        SoundManager.Instance.DestroyAllSound();
        if (DataManager.IsEnterTest && LoadSceneName == SceneName.修理场景)
        {
            DataManager.RepairCompleteModel.OrNull()?.Destroy();
            DataManager.RepairCompleteModel = null;
            sceneName = KorvathManager.HomeScene;
        }
        Prepare(sceneName);
        Scenes.Load(nameof(SceneName.Loading));
        LoadSceneName = sceneName;
    }

    /// <summary>Opens the present scene afresh, without the loading scene. Its tune and loops would otherwise play on twice.</summary>
    public static void ReloadScene()
    {
        SoundManager.Instance.DestroyAllSound();
        Scenes.Load(Scenes.Current!.Name);
    }

    private static void Prepare(SceneName target)
    {
        switch (target)
        {
            case SceneName.接待场景改:
                KorvathManager.EnterReceptionScene();
                break;
            case SceneName.修理场景:
                KorvathManager.EnterRepairScene();
                break;
            case SceneName.主场景:
                KorvathManager.BackMain();
                break;
            case SceneName.Fennimor:
                KorvathManager.BackMain();
                SoundManager.Instance.UnResources();
                break;
        }
    }
}
