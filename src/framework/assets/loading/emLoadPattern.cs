namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Where content is looked for.</summary>
public enum emLoadPattern
{
    /// <summary>In bundles only.</summary>
    AssetBundle,

    /// <summary>In the built-in resources only.</summary>
    Original,

    /// <summary>In bundles, then in the built-in resources.</summary>
    All,
}
