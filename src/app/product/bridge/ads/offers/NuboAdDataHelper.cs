using Engine;

namespace Tellimo.Product;

/// <summary>Chooses among the host's ad offers. A paid ad always comes before the maker's own.</summary>
public static class NuboAdDataHelper
{
    private static readonly (string Name, Predicate<NuboAdvertismentData?> Matches)[] StartUpPreference =
    [
        ("ad", IsPaid),
        ("INDEPENDENT", offer => offer?.mediaType == NuboAdMediaType.INDEPENDENT),
        ("ALL_AGE", offer => offer?.mediaType == NuboAdMediaType.ALL_AGE),
        ("ONE_AGE", offer => offer?.mediaType == NuboAdMediaType.ONE_AGE),
    ];

    /// <summary>A list of the one offer to show at start-up; its element is null when none fits.</summary>
    public static List<NuboAdvertismentData?>? StartUpData(List<NuboAdvertismentData?>? offers)
    {
        if (offers == null)
        {
            Log.Error("StartUpData null ");
            return null;
        }

        foreach (var (name, matches) in StartUpPreference)
        {
            if (offers.Find(matches) is not { } offer)
                continue;
            Log.Error($"StartUpData {name} ");
            return [offer];
        }

        Log.Info("data error");
        return [null];
    }

    /// <summary>The first paid ad alone, or else the maker's own: those for all ages, then those for one.</summary>
    public static List<NuboAdvertismentData?> SortTLData(List<NuboAdvertismentData?> offers)
    {
        if (offers.Find(IsPaid) is { } paid)
            return [paid];
        return [.. Own(NuboAdMediaType.ALL_AGE), .. Own(NuboAdMediaType.ONE_AGE)];

        IEnumerable<NuboAdvertismentData?> Own(string mediaType) =>
            offers.Where(offer => offer?.adType == AdKind.SELFAD && offer.mediaType == mediaType);
    }

    private static bool IsPaid(NuboAdvertismentData? offer) => offer?.adType == AdKind.AD;
}
