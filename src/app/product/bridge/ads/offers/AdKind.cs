namespace Tellimo.Product;

/// <summary>The kinds of ad offer, as the host names them.</summary>
public static class AdKind
{
    public const string AD = "ad";
    public const string INDEPENDENTAD = "independentad";
    public const string SELFAD = "selfad";
    public const string THIRDAD = "thirdad";
    public const string DEFAULTAD = "default";
}
