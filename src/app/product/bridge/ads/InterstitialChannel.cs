/*
 * Compares the app's channel with A005 and logs a match; the interstitial components keep the
 * answer from their creation.
 */
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>The one distribution channel that shows interstitials.</summary>
internal static class InterstitialChannel
{
    public static bool Detect()
    {
        if (BasicEntry.Ins.Channel() != NuboChannel.A005)
            return false;
        Log.Info("======================A005");
        return true;
    }
}
