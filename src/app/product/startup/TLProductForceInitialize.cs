using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Runs before the first scene. The engine gathers no usage statistics, so all that is left is to say so.</summary>
public static class TLProductForceInitialize
{
    public static void StopEngineFromSendingData() => ULog.Info(DisableEngineAnalytics.Notice);
}
