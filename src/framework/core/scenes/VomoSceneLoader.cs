using Engine;

namespace Tellimo.Vomo;

/// <summary>Changes scenes by way of "vomo-loading", which shows a loading scene while the target loads.</summary>
public static class VomoSceneLoader
{
    public const string LOADING_SCENE_NAME = "vomo-loading";

    public static string? NextSceneName { get; set; }

    /// <summary>The scene that is shown during the current change.</summary>
    public static string? LoadingSceneName { get; set; }

    public static bool IsLoading { get; private set; }

    public static void LoadScene(string? nextSceneName, string? otherLoadingSceneName = null)
    {
        if (IsLoading)
        {
            Log.Error($"当前正在加载:{NextSceneName},即将覆盖为:{nextSceneName}"
                + ", 极为不推荐在场景未加载完成之前加载新的场景,如此操作的结果不可预期!");
        }
        NextSceneName = nextSceneName;
        LoadingSceneName = OrConfigured(otherLoadingSceneName);
        Scenes.Load(LOADING_SCENE_NAME);
        IsLoading = true;
    }

    internal static string OrConfigured(string? loadingScene) =>
        string.IsNullOrEmpty(loadingScene) ? VomoCfg.App.LoadingSceneName() : loadingScene;

    internal static void LoadSceneComplete() => (IsLoading, LoadingSceneName) = (false, null);
}
