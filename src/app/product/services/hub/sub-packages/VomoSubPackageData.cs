using Tellimo.Vomo.AssetBundleManager;

namespace Tellimo.Product;

/// <summary>Keeps sub-packages with the downloaded bundles.</summary>
public sealed class VomoSubPackageData : ISubPackagePathGetter
{
    public string GetPath() => Common.PATH;
}
