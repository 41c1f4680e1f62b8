using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The start-up step that asks the host who is logged in.</summary>
public sealed class PluginGameCenterExtInitializer : IAppInitializer
{
    public void Initialize() => PluginGameCenterExt.ReadLoginStat();
}
