using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>The product layer's additions to the device facts.</summary>
public static class BasicEntryTLProductExt
{
    public static bool IsDedicatedChannel(this BasicEntry entry) =>
        entry.IsAndroidPlatform() && ApplicationMetaData.GetBoolean("FIRST_PUBLISH", false);

    public static TLBuildTarget BuildTarget(this BasicEntry entry) =>
        Enum.TryParse(VomoCfg.App.GetString("build_target"), ignoreCase: true, out TLBuildTarget target) && Enum.IsDefined(target)
            ? target
            : TLBuildTarget.Tellimo;

    public static string GetPhoneLanguage(this BasicEntry entry) =>
        NuboLocalizer.Normalize(OpenProtocol.InvokeDirectly("base/getLanguage")?.AsString() ?? "zh");
}
