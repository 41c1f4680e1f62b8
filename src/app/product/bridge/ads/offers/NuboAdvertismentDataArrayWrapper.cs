namespace Tellimo.Product;

/// <summary>The record in which the host's bare JSON array of offers is read.</summary>
public sealed class NuboAdvertismentDataArrayWrapper
{
    public List<NuboAdvertismentData?>? array;
}
