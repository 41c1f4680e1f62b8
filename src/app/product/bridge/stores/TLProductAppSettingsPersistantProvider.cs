using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Keeps the settings file in the host's files folder; the one in the writable folder is then only a fallback.</summary>
public class TLProductAppSettingsPersistantProvider : AppSettingsPersistantProvider
{
    public const string ANDROID_PRIVATE_PATH = ".appsettings";
    private const string BackupName = ANDROID_PRIVATE_PATH + ".bak";

    public override IReadOnlyList<string> FilePaths =>
        BasicEntry.Ins.IsAndroidPlatform() ? [ANDROID_PRIVATE_PATH, .. base.FilePaths] : base.FilePaths;

    public override bool Save(string filePath, byte[]? bytes)
    {
        if (!IsKeptByHost(filePath))
            return base.Save(filePath, bytes);
        if (bytes == null)
            return false;

        if (Read(ANDROID_PRIVATE_PATH) is { } previous)
        {
            if (!IsDamaged(filePath))
                NuboAndroid.WriteToFilesDir(BackupName, previous);
            else if (!TrySetAside(filePath, previous))
                return false;
        }

        NuboAndroid.WriteToFilesDir(ANDROID_PRIVATE_PATH, bytes);
        return true;
    }

    public override string BackupOf(string filePath) => IsKeptByHost(filePath) ? BackupName : base.BackupOf(filePath);

    public override byte[]? Load(string filePath, bool fromBackUp) =>
        IsKeptByHost(filePath) ? Read(fromBackUp ? BackupName : ANDROID_PRIVATE_PATH) : base.Load(filePath, fromBackUp);

    // The host can neither rename a file nor tell whether a write succeeded, so this makes a copy and looks for it.
    private bool TrySetAside(string filePath, byte[] damaged)
    {
        var aside = SafeFile.AsideName(ANDROID_PRIVATE_PATH, isTaken: NuboAndroid.IsExistInFilesDir);
        NuboAndroid.WriteToFilesDir(aside, damaged);
        if (!NuboAndroid.IsExistInFilesDir(aside))
            return false;

        ReportSetAside(filePath, aside);
        return true;
    }

    private static bool IsKeptByHost(string filePath) => filePath == ANDROID_PRIVATE_PATH && BasicEntry.Ins.IsAndroidPlatform();

    private static byte[]? Read(string name) => NuboAndroid.IsExistInFilesDir(name) ? NuboAndroid.ReadFromFilesDir(name) : null;
}
