using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Reads a record with the default reader, and turns every failure into a log line and false.</summary>
public static class SimpleJsonReader
{
    public static bool ReadFromFile<T>(ref T data, string? fileName)
    {
        try
        {
            return File.Exists(fileName) && ReadFromString(ref data, File.ReadAllText(fileName));
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    public static bool ReadFromString<T>(ref T data, string? text)
    {
        try
        {
            return AssetBundleJsonReader.ReadWith(new DefaultAssetBundleJsonReader(), ref data, text);
        }
        catch (Exception error)
        {
            Log.Error(text ?? "");
            Log.Exception(error);
            return false;
        }
    }
}
