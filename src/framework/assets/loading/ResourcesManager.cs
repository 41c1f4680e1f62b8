using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Loads an asset by its project path from wherever <see cref="LoadPattern"/> says.</summary>
public static class ResourcesManager
{
    public const string RESOURCES_LOCAL_DIRECTORY = "Assets/Resources/";

    public static ILoadPattern LoadPattern { get; set; } = new DefaultLoadPattern();

    public static T? Load<T>(string assetPath) where T : class
    {
        var pattern = LoadPattern.ResourcesLoadPattern;
        var bundled = pattern == emLoadPattern.Original
            ? null
            : AssetBundleManager.Ins?.LoadAsset<T>(assetPath, unloadAssetBundle: true, unloadAllLoadedObjects: false);
        return bundled ?? (pattern == emLoadPattern.AssetBundle ? null : LoadResources<T>(assetPath));
    }

    /// <summary>From the built-in resources only, where "Assets/Resources/Audio/tap.ogg" is "Audio/tap".</summary>
    public static T? LoadResources<T>(string assetPath) where T : class =>
        BuiltIn.Load<T>(FileHelper.AbsoluteToRelativePath(RESOURCES_LOCAL_DIRECTORY, FileHelper.GetPathWithoutExtension(assetPath)));
}
