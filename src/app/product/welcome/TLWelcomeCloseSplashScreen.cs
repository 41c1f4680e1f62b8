/*
 * Runs one routine from the first frame, whose call to CloseSplashScreen releases the welcome task
 * waiting in TLProductAppControl.
 */
using System.Collections;
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>Closes the host's splash once the title is there, then removes itself.</summary>
public sealed class TLWelcomeCloseSplashScreen : Component
{
    private const float DomesticDelay = 0.5f;

    public static void CloseNow() => TLProductAppControl.Ins.CloseSplashScreen();

    protected override void OnFirstFrame() => StartRoutine(Close());

    private IEnumerator Close()
    {
        Log.Info("TLWelcomeCloseSplashScreen");
        // An international channel skips the half second unless NoTellimoAtAll is true; any other
        // channel waits it out.
        if (!BasicEntry.Ins.IsChannelInternational() || VomoCfg.App.NoTellimoAtAll())
            yield return Wait.Seconds(DomesticDelay);
        CloseNow();
        Destroy();
    }
}
