namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Reads one of the app's packaged files without holding up the frame. Poll <see cref="IsDone"/>.</summary>
internal sealed class PackagedFileRequest(string path)
{
    private readonly Task<byte[]> reading = Task.Run(() => File.ReadAllBytes(path));

    public bool IsDone => reading.EndsSoon();

    /// <summary>The file's content; null until it has been read, and when it could not be.</summary>
    public byte[]? Bytes => reading.IsCompletedSuccessfully ? reading.Result : null;

    public string? Error => reading.Exception?.GetBaseException().Message;
}
