namespace Tellimo.Product;

/// <summary>The media types of an ad record, under their older name.</summary>
public static class MediaType
{
    public const string INDEPENDENT = NuboAdMediaType.INDEPENDENT;
    public const string ALL_AGE = NuboAdMediaType.ALL_AGE;
    public const string ONE_AGE = NuboAdMediaType.ONE_AGE;
}
