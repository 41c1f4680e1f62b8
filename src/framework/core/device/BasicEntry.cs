/*
 * Answers questions about the platform, build, screen and network from the engine's device data,
 * with fixed answers in the editor for some of them.
 */
using Engine;

namespace Tellimo.Vomo;

/// <summary>Facts about the device and the build.</summary>
public class BasicEntry : LazyEasyAccess<BasicEntry>
{
    public bool IsAndroidPlatform() => Device.Current.Platform == Platform.Android;

    public bool IsIOSPlatform() => Device.Current.Platform == Platform.Ios;

    public bool IsDebugBuild() => !Device.IsEditor && Device.Current.IsDebugBuild;

    /// <summary>
    /// A square screen is not portrait. IsPadSize divides height by width only when this is true:
    /// 1536 by 2048 gives 1.33, a tablet.
    /// </summary>
    public bool IsPortrait() => !Device.IsEditor && Screen.Width < Screen.Height;

    public string Identifier() => Device.IsEditor ? "(null)" : Device.Current.AppIdentifier;

    /// <summary>A squarish screen counts as a tablet's.</summary>
    public bool IsPadSize() => (IsPortrait() ? Screen.Size.Y / Screen.Size.X : Screen.Size.X / Screen.Size.Y) < 1.5f;

    public NetworkReach InternetReachability() => Device.Current.Network;
}
