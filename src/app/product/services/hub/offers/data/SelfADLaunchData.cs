namespace Tellimo.Product.Zentra;

/// <summary>Which app launched another, and at which of its modules.</summary>
public sealed class SelfADLaunchData
{
    public string? fromAppKey;
    public string? subPackageName;
}
