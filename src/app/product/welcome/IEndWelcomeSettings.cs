namespace Tellimo.Product;

/// <summary>What happens when the welcome screen ends.</summary>
public interface IEndWelcomeSettings
{
    void End();
}
