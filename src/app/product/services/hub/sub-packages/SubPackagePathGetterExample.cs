using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>Keeps sub-packages in the maker's shared folder, or in the app's own on international channels.</summary>
public sealed class SubPackagePathGetterExample : ISubPackagePathGetter
{
    public string GetPath() => BasicEntry.Ins.IsChannelInternational()
        ? PathUtil.Build(Device.Current.DataFolder, "subpkg")
        : PathUtil.Build(NuboAndroid.GetSDCardTellimoPath() ?? "", "3dsubpkg/example");
}
