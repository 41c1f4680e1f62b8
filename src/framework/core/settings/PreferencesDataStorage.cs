/*
 * Passes each read and write straight to the engine's Preferences, so Load has nothing to fetch
 * and the provider given to Load and Save is ignored. SetValue and DeleteKey raise OnSave after
 * the change, and a subscriber is expected to answer by calling Save. GetObject picks the typed
 * getter that matches T.
 */
using Engine;

namespace Tellimo.Vomo;

/// <summary>A store without a file of its own: each key is a preference of the engine. It holds texts, ints, floats and flags.</summary>
public class PreferencesDataStorage : IAppSettingsProvider
{
    public event EventHandler? OnSave;

    public bool Load(AppSettingsPersistantProvider provider) => true;

    public bool HasKey(string key) => Preferences.Has(key);

    public string? GetString(string key, string? defaultValue = null) => HasKey(key) ? Preferences.GetString(key) : defaultValue;

    /// <summary>
    /// SetValue writes a flag as the text "True" or "False", hence the parsing; other text under
    /// the key throws FormatException.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => HasKey(key) ? bool.Parse(Preferences.GetString(key)) : defaultValue;

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public T GetObject<T>(string key, T defaultValue)
    {
        object? fallback = defaultValue;
        // The cast to object in the last arm keeps the arms from sharing a number type, so an int
        // is boxed as an int and unboxes to T.
        return (T)(Type.GetTypeCode(Supported<T>()) switch
        {
            TypeCode.Int32 => GetInt(key, (int)fallback!),
            TypeCode.Single => GetFloat(key, (float)fallback!),
            TypeCode.Boolean => GetBool(key, (bool)fallback!),
            _ => (object)GetString(key, (string?)fallback)!,
        });
    }

    public void SetValue<T>(string key, T val)
    {
        // Called for its check alone: an unsupported type throws before anything is written.
        Supported<T>();
        if (val is int whole)
            Preferences.SetInt(key, whole);
        else if (val is float number)
            Preferences.SetFloat(key, number);
        else
            Preferences.SetString(key, $"{val}");
        OnSave?.Invoke(this, EventArgs.Empty);
    }

    public void DeleteKey(string key)
    {
        Preferences.Delete(key);
        OnSave?.Invoke(this, EventArgs.Empty);
    }

    public bool Save(AppSettingsPersistantProvider provider)
    {
        Preferences.Save();
        return true;
    }

    /// <summary>
    /// The default of int? or object is null, so both are refused. IsPrimitive keeps out enums,
    /// whose type code could otherwise pass for Int32 in GetObject.
    /// </summary>
    private static Type Supported<T>() => typeof(T) == typeof(string) || default(T) is int or float or bool && typeof(T).IsPrimitive
        ? typeof(T)
        : throw new NotSupportedException(nameof(Preferences) + "不支持获取其它类型的数据");
}
