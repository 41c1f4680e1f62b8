namespace Tellimo.Vomo;

/// <summary>Holds the installed localization. The default one serves until the product installs its own.</summary>
public static class Localizer
{
    private static ILocalization? current;

    public static ILocalization Current => current ??= new DefaultLocalization();

    public static void SetLocalier(ILocalization l) => current = l ?? throw new ArgumentNullException(nameof(l));
}
