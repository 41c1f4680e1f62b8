namespace Tellimo.Vomo;

/// <summary>Facts about the project in an editor. The running app has none of them.</summary>
public class BasicEntryEditor : LazyEasyAccess<BasicEntryEditor>
{
    public bool IsOrientationPortrait() => false;

    public string? ProjectRoot() => null;

    public string? AssetDatabaseRelativePath(string absPath) => null;

    public string? VomoRootDir() => null;

    public string? VomoSecretDir() => null;

    public bool IsInBatchMode() => false;
}
