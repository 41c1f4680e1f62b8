/*
 * Picks the loading scene's name from the app section, falling back to "loading" when the key is
 * absent or its value is empty.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The configuration of the scene loader.</summary>
public static class VomoCfgExtVomoSceneLoaderEntry
{
    public static string LoadingSceneName(this VomoCfg.AppClass app) =>
        app["loading_scene_name"] is { Length: > 0 } name ? name : "loading";

    [ZibApi(typeof(VomoCfgAppModuleClass), "The scene that is shown while another loads.")]
    public static string LoadingSceneName() => VomoCfg.App.LoadingSceneName();
}
