using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Two odds and ends of the downloaders.</summary>
public static class Utility
{
    public static NetworkReach internetReachability => Device.Current.Network;

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
