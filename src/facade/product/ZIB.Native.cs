/*
 * Forwards requests to the host through NativeZibApi, looked up by member name in the product's
 * main module. Reads give null, 0 or false when no result comes back, and writes and displays
 * report nothing.
 */
using Korvath.Facade;
using Tellimo.Vomo;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The host's services: requests, toasts, the app store, storage and files.</summary>
    public static class Native
    {
        private static readonly Target Service = InProduct("NativeZibApi");

        /// <summary>
        /// The object is declared as object whatever its real type, so callers may pass an
        /// anonymous object without changing the lookup.
        /// </summary>
        public static TLJsonObject? OpenProtocolForData(string url, object? keyValueObject) =>
            Service.Ask<TLJsonObject>([Of(url), Of(keyValueObject)]);

        /// <summary>
        /// A separate method in the target; it is not derived from the data that
        /// OpenProtocolForData returns.
        /// </summary>
        public static bool OpenProtocolForSuccess(string url, object? keyValueObject) => Service.Ask<bool>([Of(url), Of(keyValueObject)]);

        /// <summary>Does nothing in any build.</summary>
        public static void ShowAppStore(string id, string appkey)
        {
        }

        public static bool IsInstalled(string appkey) => Service.Ask<bool>([Of(appkey)]);

        public static void ShowToast(string message) => Service.Call([Of(message)]);

        /// <summary>
        /// 0 can mean a full disk or no answer, so take care before refusing work on it.
        /// </summary>
        public static int GetFreeDiskSpaceInMB() => Service.Ask<int>();

        public static int GetTotoalDiskSpaceInMB() => Service.Ask<int>();

        public static void JoinQQGroup() => Service.Call();

        public static string? GetBasicConfig(string key) => Service.Ask<string>([Of(key)]);

        public static void PlayMv() => Service.Call();

        /// <summary>
        /// This is the overload that reaches the target. Adding a second string makes C# choose the
        /// empty one above.
        /// </summary>
        public static void ShowAppStore(string appKey) => Service.Call([Of(appKey)]);

        public static bool HasSDCardPermission() => Service.Ask<bool>();

        public static string? GetTellimoFolderPath() => Service.Ask<string>();

        public static string? GetSDCardPath() => Service.Ask<string>();

        public static byte[]? ReadFromAssets(string path) => Service.Ask<byte[]>([Of(path)]);

        public static bool IsFileExistsInAppDir(string path) => Service.Ask<bool>([Of(path)]);

        /// <summary>
        /// Null means no result and differs from an empty array, which is a result of zero bytes.
        /// </summary>
        public static byte[]? ReadFileFromAppDir(string path) => Service.Ask<byte[]>([Of(path)]);

        /// <summary>
        /// No success is reported. A caller that must know can ask IsFileExistsInAppDir or read the
        /// bytes back.
        /// </summary>
        public static void WriteFileToAppDir(string path, byte[] bytes) => Service.Call([Of(path), Of(bytes)]);

        public static void OpenSettings() => Service.Call();
    }
}
