using Engine;

namespace Tellimo.Korvath;

/// <summary>Loads built-in assets by request.</summary>
public static class ResourcesExtension
{
    /// <summary>Hands over a request for a built-in asset. Built-in assets are at hand, so the request is already complete.</summary>
    public static void LoadAssetAsync<T>(string path, Action<Task<T?>>? action) where T : class
    {
        var request = Task.FromResult(BuiltIn.Load<T>(path));
        Log.Info($"{request}");
        action?.Invoke(request);
    }
}
