namespace Tellimo.Product;

/// <summary>A reserved name without members; the ad places are in <see cref="ADType"/>.</summary>
public sealed class NuboAdType;
