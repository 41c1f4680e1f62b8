/*
 * Serializes a record to JSON text and, in WriteToFile, passes that text on to be written.
 * Exceptions end here as a log line, so a caller learns of a failure only from the result.
 */
using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Writes manifest records. A failure is logged and gives false.</summary>
public static class AssetBundleJsonWriter
{
    public static bool WriteToString(object? value, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = TLJson.Serialize(value);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            text = null;
            return false;
        }
    }

    public static bool WriteToFile(object? value, string fileName)
    {
        // The text is complete before the file is touched, so a record that cannot be serialized
        // leaves an existing file alone.
        if (!WriteToString(value, out var text))
            return false;
        try
        {
            FileHelper.WriteTextToFile(fileName, text);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
