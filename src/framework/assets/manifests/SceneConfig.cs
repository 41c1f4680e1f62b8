/*
 * Loads and saves the layout of a scene's objects, from a file or from text already in memory.
 */
namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The layout file that lies beside a scene.</summary>
public sealed class SceneConfig
{
    public const string EXTENSION_NAME = ".txt";

    public SceneConfigData Data = new();

    /// <summary>
    /// The suffix follows the whole path, with no extension removed: "Main" gives "MainConfig.txt".
    /// </summary>
    public static string GetSceneConfigPath(string scenePath) => scenePath + "Config" + EXTENSION_NAME;

    public bool Load(string? fileName) => AssetBundleJsonReader.ReadFromFile(ref Data, fileName);

    public bool LoadFromString(string? text) => AssetBundleJsonReader.ReadFromString(ref Data, text);

    public bool Save(string fileName) => AssetBundleJsonWriter.WriteToFile(Data, fileName);
}
