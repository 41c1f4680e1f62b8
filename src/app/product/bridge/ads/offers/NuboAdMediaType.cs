namespace Tellimo.Product;

/// <summary>Whom an ad offer is meant for, as the host numbers it.</summary>
public static class NuboAdMediaType
{
    public const string INDEPENDENT = "1";
    public const string ALL_AGE = "2";
    public const string ONE_AGE = "3";
}
