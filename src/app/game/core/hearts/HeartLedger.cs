using Engine;
using Tellimo.Vomo;

namespace Korvath;

/// <summary>
/// Keeps a priced job fair: until it is finished, its price can be given back and its earnings taken back. All that it counts is
/// saved with the balance, in the same file and the same save, so that wherever the game is killed the disk holds a whole account.
/// </summary>
public static class HeartLedger
{
    public const string PendingPriceKey = "kvh-消耗爱心";
    public const string InFlightKey = "kvh-飞出爱心";

    /// <summary>
    /// The hearts paid for the job in hand. It is saved, so it outlasts a crash. A finished repair sets it to 0. An earlier version
    /// kept it in the settings, where it is still read until it is first written here; then it leaves the settings for good.
    /// </summary>
    public static int PendingPrice
    {
        get => Preferences.Has(PendingPriceKey) ? Preferences.GetInt(PendingPriceKey) : AppSettings.Current.GetInt(PendingPriceKey);
        set
        {
            Preferences.SetInt(PendingPriceKey, value);
            ForgetOldPrice();
        }
    }

    /// <summary>The hearts of a payment under way: they have left the balance, and are not yet in <see cref="PendingPrice"/>.</summary>
    public static int HeartsInFlight
    {
        get => Preferences.GetInt(InFlightKey);
        set => Preferences.SetInt(InFlightKey, value);
    }

    /// <summary>Gives back the hearts of a payment that will not be finished. Whether there were any.</summary>
    public static bool GiveBackHeartsInFlight()
    {
        if (HeartsInFlight is not (> 0 and var flown))
            return false;
        (DataManager.LoveHeartCount, HeartsInFlight) = (DataManager.LoveHeartCount + flown, 0);
        return true;
    }

    public static void RefundPrice()
    {
        DataManager.LoveHeartCount += PendingPrice;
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

    /// <summary>
    /// Gives back what a run that was killed left of a job: a payment under way, a price paid and the earnings of a priced job. The
    /// game starts again at the title, where no job is in hand, so whatever is counted there was left.
    /// </summary>
    public static void SettleLeftJob()
    {
        GiveBackHeartsInFlight();
        AbandonJob();
    }

    // The settings lose the old price only once the progress on the disk holds what became of it: a progress file that is later
    // lost or taken from an older copy cannot have it given back a second time, and one that was never saved gives it back again.
    private static void ForgetOldPrice()
    {
        if (AppSettings.Current.HasKey(PendingPriceKey) && Preferences.Save())
            AppSettings.Current.DeleteKey(PendingPriceKey);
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
