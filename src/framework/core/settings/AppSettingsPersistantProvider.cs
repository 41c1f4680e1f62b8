using Engine;

namespace Tellimo.Vomo;

/// <summary>Keeps the settings file in the writable folder, with the previous content beside it as a backup.</summary>
public class AppSettingsPersistantProvider
{
    // Each damaged file, with what the settings were taken from instead.
    private readonly Dictionary<string, string> damagedPaths = [];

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
                ReportSetAside(filePath, SafeFile.SetAside(filePath));
            SafeFile.Write(filePath, bytes);
        }
    });

    public virtual byte[]? Load(string filePath, bool fromBackUp)
    {
        var path = fromBackUp ? SafeFile.BackupOf(filePath) : filePath;
        return File.Exists(path) ? Attempt.OrDefault(() => File.ReadAllBytes(path)) : null;
    }

    /// <summary>Where <see cref="Save"/> keeps the previous content of a file.</summary>
    public virtual string BackupOf(string filePath) => SafeFile.BackupOf(filePath);

    /// <param name="filePath">The file.</param>
    /// <param name="takenFrom">The file that the settings were read from instead, or null when they started afresh.</param>
    internal void SetDamaged(string filePath, string? takenFrom) => damagedPaths[filePath] = takenFrom switch
    {
        null => "There is no whole earlier copy, so the settings start afresh.",
        _ when takenFrom == BackupOf(filePath) => $"They are taken from the earlier copy, {takenFrom}.",
        _ => $"They are taken from {takenFrom}.",
    };

    internal void SetWhole(string filePath) => damagedPaths.Remove(filePath);

    /// <summary>Whether the file failed to load and has not been written since. It is then set aside instead of backed up.</summary>
    protected bool IsDamaged(string filePath) => damagedPaths.ContainsKey(filePath);

    protected void ReportSetAside(string filePath, string name) =>
        Log.Error($"The settings file is damaged and was set aside as {name}. {damagedPaths[filePath]}");
}
