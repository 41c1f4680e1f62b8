namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Yielded by the routine of a <see cref="BackgroundTask"/> to choose the thread of its next steps.</summary>
public enum ContinueOn
{
    MainThread,
    Worker,
}
