using Engine;

namespace Tellimo.Product;

/// <summary>One class of the Android host, whose static methods are called by name.</summary>
internal sealed class HostClass(IHost host, string name)
{
    public const string Facade = "com.tellimo.tlmodule.system.jni.PlatformSystem";
    public const string Plugin = "com.tellimo.tlmodule.system.jni.PluginSystem";
    public const string AlertDialog = "com.tellimo.tlmodule.system.jni.AlertDialog";

    /// <summary>The class of that name; null unless the app runs in a host on an Android device.</summary>
    public static HostClass? Bind(string name) =>
        Device.Current is { Platform: Platform.Android, Host: { } host } ? new HostClass(host, name) : null;

    public void Call(string method, params object?[] args) => host.Call(name, method, args);

    public T? Call<T>(string method, params object?[] args) => host.Call<T>(name, method, args);

    public override string ToString() => name;
}
