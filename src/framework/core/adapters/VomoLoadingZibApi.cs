/*
 * Forwards scene changes and questions about them to VomoSceneLoader, which holds the state.
 * LoadScene starts a change, and the three queries read the loader's values at the moment of the
 * call.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The facade's way to the scene loader.</summary>
[ZibApiModule("Loading", "使用loading场景来过渡下一个场景的跳转，A场景跳B场景的流程为：A->Loading->B; loading场景为项目中名为loading的场景，也可以自定义loading场景名称。")]
public static class VomoLoadingZibApi
{
    [ZibApi(typeof(VomoLoadingZibApi), "Whether a scene change is under way.")]
    public static bool IsLoading() => VomoSceneLoader.IsLoading;

    /// <summary>
    /// Can be null, so check it before use rather than relying on a name being there.
    /// </summary>
    [ZibApi(typeof(VomoLoadingZibApi), "The scene being changed to.")]
    public static string? NexeSceneName() => VomoSceneLoader.NextSceneName;

    [ZibApi(typeof(VomoLoadingZibApi), "The loading scene of the change under way.")]
    public static string? LoadingSceneName() => VomoSceneLoader.LoadingSceneName;

    [ZibApi(typeof(VomoLoadingZibApi), "Changes scene by way of the configured loading scene.")]
    public static void LoadScene(string nextScene) => VomoSceneLoader.LoadScene(nextScene);

    /// <summary>
    /// Names the loading scene in the call itself, whereas the overload above leaves that choice to
    /// the loader.
    /// </summary>
    [ZibApi(typeof(VomoLoadingZibApi), "Changes scene by way of another loading scene.")]
    public static void LoadScene(string nextScene, string? otherLoadingSceneName) =>
        VomoSceneLoader.LoadScene(nextScene, otherLoadingSceneName);
}
