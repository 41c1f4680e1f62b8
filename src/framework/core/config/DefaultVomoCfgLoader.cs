using Engine;

namespace Tellimo.Vomo;

/// <summary>Reads the configuration from the built-in resources.</summary>
public sealed class DefaultVomoCfgLoader : IVomoCfgLoader
{
    public string? Load() => BuiltIn.Load<TextAsset>(VomoCfg.FileName)?.Text;
}
