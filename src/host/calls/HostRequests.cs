/*
 * Maps each path to a handler and wraps the handler's result in a JSON envelope. The constructor
 * fills the table; Reply looks the path up, runs the handler and reports success or failure as
 * status 1 or 0. Handlers that return data are added with Answer, those that only act with On.
 */
using System.Text.Json;
using Engine;

namespace Korvath.Host;

/// <summary>Answers the open protocol. A path that it does not know, or cannot serve, gets status 0.</summary>
internal sealed class HostRequests
{
    private readonly Dictionary<string, Func<HostRequest, object?>> _paths = [];

    /// <summary>
    /// The metaData function is asked at each request, so a value set after construction is still
    /// seen.
    /// </summary>
    public HostRequests(string folder, Func<string, string?> metaData)
    {
        var keychain = new TextStore(Path.Combine(folder, "keychain.json"));
        var preferences = new TextStore(Path.Combine(folder, "preferences.json"));
        var crashes = new CrashLog(Path.Combine(folder, "crashes.log"));

        Answer("base/getKeyChain", request => keychain.Get(request.Require("key")));
        // A missing or JSON null value arrives here as null, the same argument that deleteKeyChain
        // passes. A missing key throws in Require and ends in status 0.
        On("base/setKeyChain", request => keychain.Set(request.Require("key"), request["value"]));
        On("base/deleteKeyChain", request => keychain.Set(request.Require("key"), null));
        Answer("base/getSharedPreferences", request => preferences.Get(request.Require("key")));
        On("base/setSharedPreferences", request => preferences.Set(request.Require("key"), request["value"]));
        Answer("base/getMetaData", request => metaData(request.Require("key")));
        Answer("base/getLanguage", _ => DeviceLanguage.Code);
        On("base/exit", _ => Runtime.RequestQuit());
        On("base/exitGameForZentra", _ => Runtime.RequestQuit());
        On("analysis/reportError", request => crashes.Add(request.Require("error")));
        Answer("file/assetsPathFiles", _ => PackagedFiles.List());
        Answer("util/getSDAvailableSizeByte", _ => Drive.AvailableFreeSpace);
        Answer("util/getSDTotalSizeByte", _ => Drive.TotalSize);

        // The desktop has no voice pack to deliver and no home page to draw.
        foreach (var path in (string[])["business/getSoundPath", "business/addWelcomeUI", "business/removeWelcomeUI"])
            Answer(path, _ => null);
    }

    private static DriveInfo Drive => new(Path.GetFullPath(Device.Current.DataFolder));

    /// <summary>
    /// A second answer for a path replaces the first, built-in ones included.
    /// </summary>
    public void Answer(string path, Func<HostRequest, object?> answer) => _paths[path] = answer;

    public string Reply(HostRequest request)
    {
        if (!_paths.TryGetValue(request.Path, out var answer))
            return Reply(0, $"Unknown path {request.Path}");
        // Running the handler and turning its data into JSON both happen inside the try. Only JSON
        // errors and those that IsFileError accepts become status 0; others reach the caller.
        try
        {
            return Reply(1, "ok", answer(request));
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Error($"The host could not serve {request.Path}: {error.Message}");
            return Reply(0, error.Message);
        }
    }

    /// <summary>The data travels as a string that itself holds JSON.</summary>
    private static string Reply(int status, string message, object? data = null) =>
        JsonText.WriteText(json =>
        {
            json.WriteStartObject();
            json.WriteNumber("Status", status);
            json.WriteString("Message", message);
            // The text en becomes four characters, quotes included, so the receiver has to parse
            // Data a second time. Null becomes an empty string, not the word null.
            json.WriteString("Data", data is null ? "" : JsonText.Of(data));
            json.WriteEndObject();
        });

    private void On(string path, Action<HostRequest> act) => Answer(path, request =>
    {
        act(request);
        return null;
    });
}
