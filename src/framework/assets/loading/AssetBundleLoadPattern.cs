/*
 * Makes bundles the only source for assets and scenes, with no fallback to built-in resources.
 */
namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Takes everything from bundles.</summary>
public class AssetBundleLoadPattern : ILoadPattern
{
    public emLoadPattern ResourcesLoadPattern => emLoadPattern.AssetBundle;

    public emLoadPattern SceneLoadPattern => emLoadPattern.AssetBundle;
}
