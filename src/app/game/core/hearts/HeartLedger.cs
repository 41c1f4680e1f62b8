using Engine;
using Tellimo.Vomo;

namespace Korvath;

/// <summary>Keeps a priced job fair: until it is finished, its price can be given back and its earnings taken back.</summary>
public static class HeartLedger
{
    private const string PendingPriceKey = "kvh-消耗爱心";

    /// <summary>The hearts paid for the job in hand. It is saved, so it outlasts a crash. A finished repair sets it to 0.</summary>
    public static int PendingPrice
    {
        get => AppSettings.Current.GetInt(PendingPriceKey);
        set => AppSettings.Current.SetValue(PendingPriceKey, value);
    }

    public static void RefundPrice()
    {
        DataManager.LoveHeartCount += PendingPrice;
        // The two lie in different files. In this order, a crash between them costs the child nothing.
        Preferences.Save();
        PendingPrice = 0;
    }

    /// <summary>Takes back the hearts collected during a priced job, once.</summary>
    public static void TakeBackEarnings()
    {
        DataManager.LoveHeartCount -= DataManager.collectLoveTemp;
        DataManager.collectLoveTemp = 0;
    }

    /// <summary>Leaves the balance as it was before the job in hand was paid for.</summary>
    public static void AbandonJob()
    {
        RefundPrice();
        TakeBackEarnings();
        DataManager.isLeft = false;
    }

    /// <summary>Makes the job in hand final: its price stays spent and its earnings stay earned.</summary>
    public static void FinishJob()
    {
        PendingPrice = 0;
        if (!DataManager.isLeft)
            return;
        DataManager.collectLoveTemp = 0;
        DataManager.isLeft = false;
        DataManager.AddPlayTimes();
    }
}
