using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Texts that the host keeps even when the app is reinstalled.</summary>
/// <remarks>
/// On Android a value once asked for is kept, since each question is a call to the host in JSON, and every analytics event reads the
/// child's birthday. While the app is in front, only its own writes change the keychain, and the host's dialog for the child's
/// details: what is kept is forgotten when that dialog closes and when the app comes back from the background.
/// </remarks>
public static class KeyChainPrefs
{
    private static readonly Dictionary<string, string> Known = [];

    public static void SetKeyChain(string key, string? value)
    {
        if (Device.IsEditor)
        {
            AppSettings.Current.SetValue(key, value);
        }
        else if (BasicEntry.Ins.IsAndroidPlatform())
        {
            Known.Remove(key);
            NuboAndroid.SetKeyChain(key, value);
        }
    }

    public static string? GetKeyChain(string key)
    {
        if (Device.IsEditor)
            return AppSettings.Current.GetString(key, null);
        if (BasicEntry.Ins.IsAndroidPlatform())
            return Known.TryGetValue(key, out var known) ? known : Known[key] = NuboAndroid.GetKeyChain(key);
        return BasicEntry.Ins.IsIOSPlatform() ? NuboIOS.GetKeychainValue(key) : "";
    }

    public static void DeleteKeyChain(string key)
    {
        if (Device.IsEditor)
        {
            AppSettings.Current.DeleteKey(key);
        }
        else if (BasicEntry.Ins.IsAndroidPlatform())
        {
            Known.Remove(key);
            NuboAndroid.DeleteKeyChain(key);
        }
    }

    /// <summary>Asks the host again for each value, since it may have changed them.</summary>
    public static void Forget() => Known.Clear();
}
