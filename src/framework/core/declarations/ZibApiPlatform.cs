namespace Tellimo.Vomo.ZibApi;

/// <summary>The platforms on which a facade member applies.</summary>
[Flags]
public enum ZibApiPlatform
{
    iOS = 1,
    Android = 2,
    All = iOS | Android,
}
