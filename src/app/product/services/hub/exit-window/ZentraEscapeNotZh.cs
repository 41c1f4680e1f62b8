namespace Tellimo.Product.Zentra;

/// <summary>A back-key module that leaves after two quick presses in any scene.</summary>
public sealed class ZentraEscapeNotZh : NuboEscapeInternationalModuleBase
{
    protected override void OnEscape(string sceneName) => ExitOnSecondPress();
}
