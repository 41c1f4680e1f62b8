namespace Tellimo.Vomo;

/// <summary>Reads the manifest file of the old bundle scheme.</summary>
public interface IAudioManifestLoader
{
    byte[]? Load(string path);
}
