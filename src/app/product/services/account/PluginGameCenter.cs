using Engine;

namespace Tellimo.Product;

/// <summary>The host's parent centre, where a parent logs in.</summary>
public static class PluginGameCenter
{
    private static Action<string?>? userCallback;

    public static void ShowParentCenter()
    {
        Log.Error("家长中心展示");
        OpenProtocol.Invoke("business/showParentCenter");
    }

    /// <summary>The host has one page for every mode.</summary>
    public static void Launch(string mode) => ShowParentCenter();

    public static void ShowUserInfo() => Launch(LaunchMode.GAMECENTER);

    public static void ShowContactUs() => Launch(LaunchMode.CONTACT_US);

    public static bool IsLogin()
    {
        Log.Error("是否已经注册");
        return OpenProtocol.InvokeDirectly("account/isLogin")?.To<bool>() ?? false;
    }

    /// <summary>Sets the one listener for changes of user, and tells it at once whether one is logged in: "1" or "0".</summary>
    public static void setUserCallback(Action<string?>? callback)
    {
        userCallback = callback;
        callback?.Invoke(IsLogin() ? "1" : "0");
    }

    public static void UserCallback(string? text)
    {
        Log.Warning("UserCallback" + OutsideJson.WithoutIdentifiers(text));
        userCallback?.Invoke(text);
    }

    public static class LaunchMode
    {
        public const string GAMECENTER = "";
        public const string CONTACT_US = "-1";
    }
}
