using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Installs the crash collector and sends one of its reports each second.</summary>
public sealed class TLCrashReportScript : Component
{
    protected override void OnCreated()
    {
        TLCrashReport.Initialize();
        TimerSystem.Interval(this, 1, _ => TLCrashReport.Report());
    }

    protected override void OnDestroyed()
    {
        TimerSystem.RemoveTimer(this);
        TLCrashReport.UnInitialize();
    }
}
