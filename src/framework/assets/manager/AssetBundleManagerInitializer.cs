using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The asynchronous start-up step that creates the bundle manager and launches it.</summary>
public sealed class AssetBundleManagerInitializer : IAppAsyncInitializer
{
    private BackgroundTask? task;

    public bool Done => task?.State != BackgroundTaskState.Running;

    public void Initialize()
    {
        if (AssetBundleManager.Ins.Exists())
            return;
        task = new SceneObject("[AssetBundleManager]").Add<AssetBundleManager>().StartLaunch();
    }
}
