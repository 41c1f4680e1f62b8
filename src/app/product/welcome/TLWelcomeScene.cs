using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Marks the title scene, which must carry it: without it the host's splash is never closed.</summary>
[ScriptExecutionOrder(-1000)]
public sealed class TLWelcomeScene : Component
{
    protected override void OnCreated()
    {
        Log.Info("TLWelcomeScene");
        Owner.Add<TLWelcomeCloseSplashScreen>();
    }
}
