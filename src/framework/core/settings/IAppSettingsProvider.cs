namespace Tellimo.Vomo;

/// <summary>A store of typed values under string keys.</summary>
public interface IAppSettingsProvider
{
    /// <summary>Raised after every set and delete, to ask for a save.</summary>
    event EventHandler? OnSave;

    bool Load(AppSettingsPersistantProvider provider);

    bool HasKey(string key);

    string? GetString(string key, string? defaultValue = null);

    bool GetBool(string key, bool defaultValue = false);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0);

    T GetObject<T>(string key, T defaultValue);

    void SetValue<T>(string key, T val);

    void DeleteKey(string key);

    bool Save(AppSettingsPersistantProvider provider);
}
