/*
 * Passes reads, writes and deletions of settings to the store in AppSettings.Current, which is
 * fetched anew on each call. Getters without a default forward to the overload that takes one, so
 * both take the same path to the store. ChangeProvider and ChangePersistantProvider configure the
 * store itself, and the first has to run before any setting is touched.
 */
using Engine;
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The facade's way to the settings store.</summary>
[ZibApiModule("AppSettings", "游戏设置（数据）持久化类")]
public static class AppSettingsZibApi
{
    [ZibApi(typeof(AppSettingsZibApi), "Whether the key is stored.")]
    public static bool HasKey(string key) => AppSettings.Current.HasKey(key);

    [ZibApi(typeof(AppSettingsZibApi), "A text; null when absent.")]
    public static string? GetString(string key) => GetString(key, null);

    [ZibApi(typeof(AppSettingsZibApi), "A text, or the default when absent.")]
    public static string? GetString(string key, string? defulatValue) => AppSettings.Current.GetString(key, defulatValue);

    [ZibApi(typeof(AppSettingsZibApi), "A flag; false when absent.")]
    public static bool GetBool(string key) => GetBool(key, false);

    [ZibApi(typeof(AppSettingsZibApi), "A flag, or the default when absent.")]
    public static bool GetBool(string key, bool defaultValue) => AppSettings.Current.GetBool(key, defaultValue);

    /// <summary>
    /// An absent key and a stored 0 look alike here; HasKey tells them apart.
    /// </summary>
    [ZibApi(typeof(AppSettingsZibApi), "A whole number; 0 when absent.")]
    public static int GetInt(string key) => GetInt(key, 0);

    [ZibApi(typeof(AppSettingsZibApi), "A whole number, or the default when absent.")]
    public static int GetInt(string key, int defaultValue) => AppSettings.Current.GetInt(key, defaultValue);

    [ZibApi(typeof(AppSettingsZibApi), "A number; 0 when absent.")]
    public static float GetFloat(string key) => GetFloat(key, 0);

    [ZibApi(typeof(AppSettingsZibApi), "A number, or the default when absent.")]
    public static float GetFloat(string key, float defaultValue) => AppSettings.Current.GetFloat(key, defaultValue);

    /// <summary>
    /// T is unconstrained, so for a value type T? is still T: an absent key read as int gives 0,
    /// not null.
    /// </summary>
    [ZibApi(typeof(AppSettingsZibApi), "A value of a type; that type's zero value when absent.")]
    public static T? Get<T>(string key) => Get<T?>(key, default);

    /// <summary>
    /// T can be inferred from the default, so Get(key, 5) reads an int and Get(key, 5f) reads a
    /// float.
    /// </summary>
    [ZibApi(typeof(AppSettingsZibApi), "A value of a type, or the default when absent.")]
    public static T Get<T>(string key, T defaultValue) => AppSettings.Current.GetObject(key, defaultValue);

    [ZibApi(typeof(AppSettingsZibApi), "Any value; null when absent.")]
    public static object? Get(string key) => Get<object>(key);

    /// <summary>
    /// The explicit type argument is needed: without it the call would bind to this same
    /// non-generic overload and recurse without end.
    /// </summary>
    [ZibApi(typeof(AppSettingsZibApi), "Any value, or the default when absent.")]
    public static object? Get(string key, object? defaultValue) => Get<object?>(key, defaultValue);

    [ZibApi(typeof(AppSettingsZibApi), "Stores a value of a type and saves.")]
    public static void Set<T>(string key, T val) => AppSettings.Current.SetValue(key, val);

    /// <summary>
    /// As with Get, the explicit type argument sends the call to the generic overload instead of
    /// back to this one.
    /// </summary>
    [ZibApi(typeof(AppSettingsZibApi), "Stores any value and saves.")]
    public static void Set(string key, object? val) => Set<object?>(key, val);

    [ZibApi(typeof(AppSettingsZibApi), "Removes a key and saves.")]
    public static void DeleteKey(string key) => AppSettings.Current.DeleteKey(key);

    [ZibApi(typeof(AppSettingsZibApi), "Chooses the kind of store. It has no effect after the first use.")]
    public static void ChangeProvider(Type providerType) => AppSettings.DefaultAppSettingsProviderType = providerType;

    /// <summary>
    /// Needs a type that can be created without constructor arguments. The provider is replaced
    /// only once an instance exists, so a failed creation leaves the current one in use.
    /// </summary>
    [ZibApi(typeof(AppSettingsZibApi), "Chooses where the store's bytes live from now on.")]
    public static void ChangePersistantProvider(Type? providerType)
    {
        // IsAssignableFrom gives false for null, so a null type ends in the logged error and never
        // reaches CreateInstance.
        if (!typeof(AppSettingsPersistantProvider).IsAssignableFrom(providerType))
            Log.Error("providerType不是有效的AppSettingsPersistantProvider");
        else if (Attempt.OrDefault(() => Activator.CreateInstance(providerType)) is AppSettingsPersistantProvider provider)
            AppSettings.PersistProvider = provider;
    }
}
