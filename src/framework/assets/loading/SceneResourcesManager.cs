/*
 * Starts scene loads by name, taking the source from the pattern. Bundles are tried first unless
 * it is Original; built-in scenes step in only when that gave nothing and it is not AssetBundle.
 * The shorter overloads end in the first one, which attaches the callback.
 */
using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Loads a scene by name from wherever <see cref="LoadPattern"/> says.</summary>
public static class SceneResourcesManager
{
    public static ILoadPattern LoadPattern { get; set; } = new DefaultLoadPattern();

    /// <summary>Whether a load was started. The callback gets the scene's name once it is open.</summary>
    public static bool LoadSceneAsync(
        [NotNullWhen(true)] out SceneLoad? operation, string sceneName, Action<string>? callback, bool additive = false)
    {
        var pattern = LoadPattern.SceneLoadPattern;
        operation = pattern == emLoadPattern.Original ? null : AssetBundleManager.Ins?.LoadSceneAsync(sceneName, additive, false, false);
        // With All, a scene that both sources offer comes from its bundle. The index check keeps
        // an unknown name from starting a built-in load.
        if (pattern != emLoadPattern.AssetBundle && Scenes.IndexOf(sceneName) >= 0)
            operation ??= Scenes.LoadGradually(sceneName, additive);
        if (operation == null)
            return false;

        TaskExecutor.Create(operation, () => callback?.Invoke(sceneName));
        return true;
    }

    public static bool LoadSceneAsync(string sceneName, Action<string>? callback, bool additive = false) =>
        LoadSceneAsync(out _, sceneName, callback, additive);

    public static SceneLoad? LoadSceneAsync(string sceneName, bool additive = false) =>
        LoadSceneAsync(out var operation, sceneName, null, additive) ? operation : null;
}
