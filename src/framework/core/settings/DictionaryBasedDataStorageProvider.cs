namespace Tellimo.Vomo;

/// <summary>A store that holds all its values in memory and saves them as one file. Subclasses choose the file's format.</summary>
public abstract class DictionaryBasedDataStorageProvider : IAppSettingsProvider
{
    protected Dictionary<string, object?> _dataDict = [];

    private readonly AppSettingsPersistantProvider? _provider;
    private readonly HashSet<string> unreadablePaths = [];

    // The file that the values were read from, for the line that tells of a damaged one; null when none could be.
    private string? takenFrom;

    protected DictionaryBasedDataStorageProvider()
    {
    }

    protected DictionaryBasedDataStorageProvider(AppSettingsPersistantProvider provider)
    {
        _provider = provider;
        Load(provider);
    }

    public event EventHandler? OnSave;

    private AppSettingsPersistantProvider OwnProvider => _provider ?? throw new InvalidOperationException("The store has no file backend.");

    public bool HasKey(string key) => _dataDict.ContainsKey(key);

    public string? GetString(string key, string? defaultValue = null) => GetObject(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => GetObject(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => GetObject(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetObject(key, defaultValue);

    /// <summary>Casts without converting; only an enum and its number stand for each other.</summary>
    public virtual T GetObject<T>(string key, T defaultValue)
    {
        if (!_dataDict.TryGetValue(key, out var value))
            return defaultValue;
        if (value is null && default(T) is not null)
            throw new InvalidCastException($"The setting \"{key}\" is null, not a {typeof(T)}.");
        return (T)value!;
    }

    public virtual void SetValue<T>(string key, T val)
    {
        _dataDict[key] = val;
        OnSave?.Invoke(this, EventArgs.Empty);
    }

    public void DeleteKey(string key)
    {
        _dataDict.Remove(key);
        OnSave?.Invoke(this, EventArgs.Empty);
    }

    public bool Load() => Load(OwnProvider);

    /// <summary>Takes the first of the backend's files, or their backups, that decodes.</summary>
    public bool Load(AppSettingsPersistantProvider provider)
    {
        foreach (var path in provider.FilePaths)
        {
            takenFrom = path;
            if (TryDecode(provider.Load(path, fromBackUp: false)))
                return true;
            unreadablePaths.Add(path);
            takenFrom = provider.BackupOf(path);
            if (TryDecode(provider.Load(path, fromBackUp: true)))
                return true;
        }
        takenFrom = null;
        return false;
    }

    public bool Save() => Save(OwnProvider);

    /// <summary>Writes the first of the backend's files that accepts the bytes.</summary>
    public bool Save(AppSettingsPersistantProvider provider)
    {
        foreach (var path in provider.FilePaths)
        {
            if (unreadablePaths.Contains(path))
                provider.SetDamaged(path, takenFrom);
            else
                provider.SetWhole(path);
            if (!provider.Save(path, Serialize()))
                continue;
            unreadablePaths.Remove(path);
            return true;
        }
        return false;
    }

    /// <summary>Takes the values in the bytes. When they don't decode, changes nothing and returns false or throws.</summary>
    protected abstract bool Deserialize(byte[] bytes);

    /// <summary>The values as bytes, or null when one cannot be encoded.</summary>
    protected abstract byte[]? Serialize();

    // Whatever the decoder throws, the file is damaged. That is told in one line, when the file is set aside.
    private bool TryDecode(byte[]? bytes)
    {
        try
        {
            return bytes is { Length: > 0 } && Deserialize(bytes);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return false;
        }
    }
}
