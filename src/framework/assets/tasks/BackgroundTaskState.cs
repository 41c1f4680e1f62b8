namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>How far a <see cref="BackgroundTask"/> has come.</summary>
public enum BackgroundTaskState
{
    Running,
    Done,
    Cancelled,
    Failed,
}
