namespace Tellimo.Product;

/// <summary>The template for a game's own back-key module. It is picked only under the name "GoogleChannelBack".</summary>
public sealed class GoogleChannelBackExample : NuboEscapeInternationalModuleBase
{
    protected override void OnEscape(string sceneName)
    {
    }
}
