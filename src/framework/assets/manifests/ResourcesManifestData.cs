namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The content of ResourcesManifest.cfg: every bundle, and every scene that lives in one.</summary>
public sealed class ResourcesManifestData
{
    public int Version;
    public Dictionary<string, AssetBundle>? AssetBundles = [];
    public Dictionary<string, Scene>? Scenes = [];

    public sealed class AssetBundle
    {
        public string AssetBundleName = "";

        /// <summary>The project paths of its assets, in lower case.</summary>
        public List<string> Assets = [];

        public List<string> Scenes = [];

        /// <summary>Every bundle that must be open before this one, indirect ones included.</summary>
        public List<string> Dependencies = [];

        public bool IsExternalBundle;
        public string? HashCode;
        public int VersionCode;
        public long Size;
        public long CompressSize;
        public bool IsCompress;

        /// <summary>The file ships with the app. Clearing this sends later opens to the writable folder.</summary>
        public bool IsNative;

        /// <summary>Once opened, the bundle stays open.</summary>
        public bool IsPermanent;

        public string? Md5;
        public string? Crc32Value;

        /// <summary>The name of the bundle's file.</summary>
        public string AssetBundleNameWithVersion() => FormattableString.Invariant($"{AssetBundleName}_{VersionCode}");
    }

    public sealed class Scene
    {
        public string SceneLevelName = "";
        public string ScenePath = "";
        public bool IsExternalScene;
    }
}
