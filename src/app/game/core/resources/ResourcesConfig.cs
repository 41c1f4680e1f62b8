using Engine;

namespace Tellimo.Korvath;

/// <summary>A list of assets with their paths, for <see cref="SceneResources"/> to look through.</summary>
public sealed class ResourcesConfig : Asset
{
    public List<Config> _objectList = [];

    // These three serve an editing tool only.
    public List<string> _choseExtensionList = [];
    public int _showMin = 1;
    public int _showMax = 10000;

    public sealed class Config(object? asset, string assetPath)
    {
        public object? _object = asset;
        public string _assetPath = assetPath;
    }
}
