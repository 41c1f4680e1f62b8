namespace Tellimo.Vomo;

/// <summary>A loader that keeps what it has loaded, and can be told to let go.</summary>
public interface IAudioUnload
{
    void Unload(string name);

    void Unload(string[] names);

    void UnloadAll();
}
