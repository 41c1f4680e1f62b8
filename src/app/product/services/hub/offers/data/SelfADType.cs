namespace Tellimo.Product.Zentra;

/// <summary>What is offered about the hub app: to open it, to install it or to update it.</summary>
public enum SelfADType
{
    Regular,
    Install,
    Update,
}
