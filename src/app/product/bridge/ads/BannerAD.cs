using Engine;

namespace Tellimo.Product;

/// <summary>Asks the host for its banner, and remembers the game's wish while a window that covers the game suppresses it.</summary>
public static class BannerAD
{
    private static ADPosition lastPosition;

    /// <summary>Whether the game wants the banner, even while it is suppressed.</summary>
    public static bool IsShown { get; private set; }

    internal static bool IsSuppressed { get; private set; }

    public static void Show(ADPosition position) => Show(position, changeFlag: true);

    public static void Hide() => Hide(changeFlag: true);

    internal static void Show(ADPosition position, bool changeFlag)
    {
        lastPosition = position;
        if (changeFlag)
            IsShown = true;
        if (IsSuppressed)
        {
            Log.Info("[BannerAD]:Show being suppressed");
            return;
        }

        NativeEntry.Ins.ShowAdView(position);
        Log.Info("[BannerAD]:Shown");
    }

    internal static void Hide(bool changeFlag)
    {
        NativeEntry.Ins.HideAdView();
        Log.Info("[BannerAD]:Hidden");
        if (changeFlag)
            IsShown = false;
    }

    /// <summary>Holds back new banners; releasing the hold restores what the game asked for last.</summary>
    internal static void SuppressADFromShowing(bool enable)
    {
        IsSuppressed = enable;
        if (enable)
            return;

        Log.Info("[BannerAD]:Releasing suppress");
        if (IsShown)
            Show(lastPosition, changeFlag: false);
        else
            Hide(changeFlag: false);
    }
}
