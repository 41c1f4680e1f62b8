namespace Tellimo.Product.Zentra;

/// <summary>The modules that an app can be asked to open. The hub leaves its list in the keychain for the other apps.</summary>
public sealed class SelfADConfig
{
    public List<SelfADConfigModule> availableModules = [];
}

public sealed class SelfADConfigModule
{
    public string? name;
}
