using System.Globalization;

namespace Tellimo.Vomo;

/// <summary>Reads the Android manifest's meta-data. Without a host the error is logged and the answer is empty, not the default.</summary>
public static class ApplicationMetaData
{
    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue) ?? "";

    public static bool GetBoolean(string key, bool defaultValue = false) => Get(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    private static T? Get<T>(string key, T defaultValue) where T : IParsable<T> => Attempt.OrDefault(() =>
        T.TryParse(Activity.Host.MetaData(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue);
}
