namespace Tellimo.Vomo;

/// <summary>The manifest of the old bundle scheme.</summary>
public sealed class AudioManifestManagerOld;
