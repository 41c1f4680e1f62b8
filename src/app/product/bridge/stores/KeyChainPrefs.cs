using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Texts that the host keeps even when the app is reinstalled.</summary>
public static class KeyChainPrefs
{
    public static void SetKeyChain(string key, string? value)
    {
        if (Device.IsEditor)
            AppSettings.Current.SetValue(key, value);
        else if (BasicEntry.Ins.IsAndroidPlatform())
            NuboAndroid.SetKeyChain(key, value);
    }

    public static string? GetKeyChain(string key)
    {
        if (Device.IsEditor)
            return AppSettings.Current.GetString(key, null);
        if (BasicEntry.Ins.IsAndroidPlatform())
            return NuboAndroid.GetKeyChain(key);
        return BasicEntry.Ins.IsIOSPlatform() ? NuboIOS.GetKeychainValue(key) : "";
    }

    public static void DeleteKeyChain(string key)
    {
        if (Device.IsEditor)
            AppSettings.Current.DeleteKey(key);
        else if (BasicEntry.Ins.IsAndroidPlatform())
            NuboAndroid.DeleteKeyChain(key);
    }
}
