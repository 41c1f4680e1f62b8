namespace Tellimo.Product;

/// <summary>What to store as a sub-package's play time.</summary>
public enum SubPackageTimeSettings
{
    Now = -1000,
    NotDeletable = -1,
    NeverPlayed = 0,
}
