using System.Globalization;
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The static calls on the host's facade class. Without a host, each does nothing and gives a fixed answer.</summary>
public static partial class NuboAndroid
{
    private const string WelcomeRecommendSwitch = "welcome_re_state";

    private static readonly HostClass? platformSystemClass = HostClass.Bind(HostClass.Facade);

    /// <summary>Calls a host method and drops its result.</summary>
    public static void CallStatic(string method, params object?[] args) => platformSystemClass?.Call(method, args);

    /// <summary>Calls a host method; false, zero or null when there is no host.</summary>
    public static T? CallStatic<T>(string method, params object?[] args) => Ask<T>(default, method, args);

    public static string? OpenProtocol(string protocol) => CallStatic<string>("openProtocol", protocol);

    /// <summary>Reads a host switch as "0" or "1". One that the host leaves empty is on.</summary>
    public static string GetStringForKey(string key)
    {
        if (platformSystemClass == null)
            return "0";

        var value = ReadSwitch(key);
        if (string.IsNullOrEmpty(value))
        {
            if (key == WelcomeRecommendSwitch)
                return "2";
            Log.Info("获取到的广告开关的key值为空，安卓默认为开启所以返回1");
            return "1";
        }

        if (value == "0")
            return "0";
        if (key != WelcomeRecommendSwitch)
            return "1";

        // The one switch with more than two positions.
        Log.Info("welcome_re_state0：" + value);
        return value;
    }

    private static string? ReadSwitch(string key)
    {
        try
        {
            return CallStatic<string>("getStringForKey", key);
        }
        catch (Exception)
        {
            Log.Info("GetStringForKey is Error : " + key);
            return null;
        }
    }

    private static T? Ask<T>(T? withoutHost, string method, params object?[] args) =>
        platformSystemClass == null ? withoutHost : platformSystemClass.Call<T>(method, args);

    /// <summary>For ads and videos, whose failure must not interrupt play.</summary>
    private static void CallAndLogFailure(string method, params object?[] args) => Attempt.Run(() => CallStatic(method, args));

    private static string DecimalText(int number) => number.ToString(CultureInfo.InvariantCulture);
}
