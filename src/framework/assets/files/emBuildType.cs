namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The platforms that bundles are built for. Each names its own bundle folder.</summary>
public enum emBuildType
{
    StandaloneWindows,
    Android,
    IOS,
}
