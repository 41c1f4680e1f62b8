namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>
/// A table's digest, worked out from its bytes only when something asks for it. Hashing loads the system's cryptography
/// libraries, some 5 MB, and nothing asks while the app starts: only a newer table, compared with the one in use, does.
/// </summary>
internal sealed class LaterDigest
{
    private byte[]? _bytes;
    private string _text = "";

    /// <summary>The digest of these bytes, or "" when there are none.</summary>
    public void Of(byte[]? bytes) => (_bytes, _text) = (bytes, "");

    public string Text
    {
        get
        {
            if (_bytes is { } bytes)
                (_text, _bytes) = (FileHelper.ToMd5(bytes), null);
            return _text;
        }
        set => (_text, _bytes) = (value, null);
    }
}
