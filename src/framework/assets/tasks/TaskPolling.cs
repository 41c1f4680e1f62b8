namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Looks in on a worker's job from the frame loop.</summary>
internal static class TaskPolling
{
    private const int PatienceInMilliseconds = 8;

    /// <summary>Whether the job has ended. It gets half a frame to do so, so that a small job does not cost a whole one.</summary>
    public static bool EndsSoon(this Task job) => Task.WaitAny([job], PatienceInMilliseconds) == 0;
}
