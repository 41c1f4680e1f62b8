namespace Tellimo.Product.Zentra;

/// <summary>All that the offer rules know of the world. The start-up step sets it, and a test may set mocks instead.</summary>
public static class SelfADServiceProvider
{
    public static ISelfADWatchDog WatchDog { get; set; } = null!;

    public static ISelfADAppInfo AppInfo { get; set; } = null!;

    public static ISelfADDataService DataService { get; set; } = null!;
}
