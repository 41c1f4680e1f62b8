namespace Tellimo.Product;

/// <summary>A step to run once the welcome screen is up.</summary>
public interface IAfterSceneInitSequence : IDisposable
{
    int Order { get; }

    bool IsInitComplete { get; }

    void StartInitSequence();
}
