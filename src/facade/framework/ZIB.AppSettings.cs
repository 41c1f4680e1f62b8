/*
 * Forwards settings calls to the class named AppSettingsZibApi and keeps no settings itself.
 * Members with a result go through Ask and the others through Call, with their parameters wrapped
 * by Of in declared order. Generic members also pass typeof(T).
 */
using Korvath.Facade;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The settings store, which saves every change at once.</summary>
    public static class AppSettings
    {
        private static readonly Target Service = InFramework("AppSettingsZibApi");

        public static bool HasKey(string key) => Service.Ask<bool>([Of(key)]);

        public static string? GetString(string key) => Service.Ask<string>([Of(key)]);

        public static string? GetString(string key, string? defulatValue) => Service.Ask<string>([Of(key), Of(defulatValue)]);

        public static bool GetBool(string key) => Service.Ask<bool>([Of(key)]);

        /// <summary>
        /// The default travels as an ordinary second argument, so choosing between it and a stored
        /// value is left to the target.
        /// </summary>
        public static bool GetBool(string key, bool defaultValue) => Service.Ask<bool>([Of(key), Of(defaultValue)]);

        public static int GetInt(string key) => Service.Ask<int>([Of(key)]);

        public static int GetInt(string key, int defaultValue) => Service.Ask<int>([Of(key), Of(defaultValue)]);

        public static float GetFloat(string key) => Service.Ask<float>([Of(key)]);

        public static float GetFloat(string key, float defaultValue) => Service.Ask<float>([Of(key), Of(defaultValue)]);

        /// <summary>
        /// Get(string) passes the same argument list, so typeof(T) is what marks this call as the
        /// generic one.
        /// </summary>
        public static T? Get<T>(string key) => Service.Ask<T>([Of(key)], typeof(T));

        public static T? Get<T>(string key, T defaultValue) => Service.Ask<T>([Of(key), Of(defaultValue)], typeof(T));

        public static object? Get(string key) => Service.Ask<object>([Of(key)]);

        public static object? Get(string key, object? defaultValue) => Service.Ask<object>([Of(key), Of(defaultValue)]);

        /// <summary>
        /// Set("volume", 5) binds here with T as int, while a value typed as object binds to the
        /// overload without a type argument.
        /// </summary>
        public static void Set<T>(string key, T val) => Service.Call([Of(key), Of(val)], typeof(T));

        public static void Set(string key, object? val) => Service.Call([Of(key), Of(val)]);

        public static void DeleteKey(string key) => Service.Call([Of(key)]);

        public static void ChangeProvider(Type providerType) => Service.Call([Of(providerType)]);

        public static void ChangePersistantProvider(Type providerType) => Service.Call([Of(providerType)]);
    }
}
