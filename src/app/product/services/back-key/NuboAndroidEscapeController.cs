using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>Chooses, once, the module that answers the back key on this channel.</summary>
public sealed class NuboAndroidEscapeController : Component
{
    private const string GameModuleName = "GoogleChannelBack";

    /// <summary>Null until the first frame, and for good on iOS.</summary>
    public static NuboEscapeModuleBase? CurrentInstance { get; private set; }

    protected override void OnFirstFrame()
    {
        SelectChaneelBack();
        Owner.SurvivesSceneLoads = true;
    }

    private void SelectChaneelBack()
    {
        if (BasicEntry.Ins.IsIOSPlatform())
            return;

        var module = BasicEntry.Ins.IsChannelInternational() ? FindGameModule() ?? typeof(NuboEscapeEmpty) : typeof(NuboEscapeAndroid);
        CurrentInstance = (NuboEscapeModuleBase)Owner.Add(module);
        CurrentInstance.InitEscape();
    }

    private static Type? FindGameModule() =>
        ReflectionUtil.FindSubTypesInAllAssemblies<NuboEscapeModuleBase>().FirstOrDefault(type => type.Name == GameModuleName);
}
