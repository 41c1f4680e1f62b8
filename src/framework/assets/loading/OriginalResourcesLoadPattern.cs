namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Takes everything from the built-in resources.</summary>
public sealed class OriginalResourcesLoadPattern : ILoadPattern
{
    public emLoadPattern ResourcesLoadPattern => emLoadPattern.Original;

    public emLoadPattern SceneLoadPattern => emLoadPattern.Original;
}
