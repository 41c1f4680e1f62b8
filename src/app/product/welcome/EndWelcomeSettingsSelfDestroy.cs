namespace Tellimo.Product;

/// <summary>The welcome screen goes away by itself, so ending it takes nothing.</summary>
public sealed class EndWelcomeSettingsSelfDestroy : IEndWelcomeSettings
{
    public void End()
    {
    }
}
