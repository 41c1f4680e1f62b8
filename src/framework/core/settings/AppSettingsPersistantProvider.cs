using Engine;

namespace Tellimo.Vomo;

/// <summary>Keeps the settings file in the writable folder, with the previous content beside it as a backup.</summary>
public class AppSettingsPersistantProvider
{
    private readonly HashSet<string> damagedPaths = [];

    /// <summary>The places to load from and save to, best first.</summary>
    public virtual IReadOnlyList<string> FilePaths => [PathUtil.Build(Device.Current.DataFolder, ".appsettings")];

    /// <summary>The file is replaced in one step, so a write that fails leaves the previous content in place.</summary>
    /// <param name="bytes">Null when the store could not be encoded, which counts as a failed write.</param>
    public virtual bool Save(string filePath, byte[]? bytes) => Attempt.Run(() =>
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (!IsDamaged(filePath))
        {
            SafeFile.WriteKeepingPrevious(filePath, bytes);
        }
        else
        {
            if (File.Exists(filePath))
                ReportSetAside(SafeFile.SetAside(filePath));
            SafeFile.Write(filePath, bytes);
        }
    });

    public virtual byte[]? Load(string filePath, bool fromBackUp)
    {
        var path = fromBackUp ? SafeFile.BackupOf(filePath) : filePath;
        return File.Exists(path) ? Attempt.OrDefault(() => File.ReadAllBytes(path)) : null;
    }

    internal void SetDamaged(string filePath, bool damaged) => _ = damaged ? damagedPaths.Add(filePath) : damagedPaths.Remove(filePath);

    /// <summary>Whether the file failed to load and has not been written since. It is then set aside instead of backed up.</summary>
    protected bool IsDamaged(string filePath) => damagedPaths.Contains(filePath);

    protected static void ReportSetAside(string name) => Log.Error($"The settings file is damaged and was set aside as {name}.");
}
