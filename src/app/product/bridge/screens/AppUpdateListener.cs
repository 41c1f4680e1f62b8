using Engine;

namespace Tellimo.Product;

/// <summary>Handed to the host with an update check. The host calls it by name on a thread of its choice.</summary>
public sealed class AppUpdateListener(Action<string?>? updateDelegate)
{
    public void onCheckComplete(string? url)
    {
        Log.Info("AppUpdateListener onCheckComplete " + url);
        updateDelegate?.Invoke(url);
    }
}
