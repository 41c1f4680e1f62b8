namespace Tellimo.Vomo;

/// <summary>A start-up step that goes on over several frames. These start after all the others have run.</summary>
public interface IAppAsyncInitializer
{
    bool Done { get; }

    /// <summary>Starts the work and returns at once.</summary>
    void Initialize();
}
