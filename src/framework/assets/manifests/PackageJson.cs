namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The list of sub-packages that ships with the app.</summary>
public sealed class PackageJson
{
    public PackageJsonData Data = new();

    /// <summary>Reads the list and turns its paths into full ones below the writable bundle folder.</summary>
    public bool Load()
    {
        if (!AssetBundleJsonReader.ReadFromFile(ref Data, Common.GetInitialFileFullName(Common.PACKAGEJSON_NAME)))
            return false;

        foreach (var package in Data.SubPkgDatas)
        {
            package.subpkgPath = Common.GetFileFullName(package.subpkgPath);
            package.iconPath = $"{package.subpkgPath}/{package.iconPath}";
        }

        return true;
    }

    public bool Save(string fileName) => AssetBundleJsonWriter.WriteToFile(Data, fileName);
}
