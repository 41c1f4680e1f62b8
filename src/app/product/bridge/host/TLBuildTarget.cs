namespace Tellimo.Product;

/// <summary>Whose edition a build is.</summary>
public enum TLBuildTarget
{
    Tellimo,
    Personal,
    Pure,
}
