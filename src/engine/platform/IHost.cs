namespace Engine;

/// <summary>The native app around the engine. It answers later through <see cref="Messages"/>, never inside a call.</summary>
public interface IHost
{
    /// <summary>Calls a method of one of the host's classes by name. An unknown one gives its type's empty value.</summary>
    T? Call<T>(string className, string method, params object?[] arguments);

    void Call(string className, string method, params object?[] arguments);

    /// <summary>A value from the app's manifest, or null.</summary>
    string? MetaData(string key);
}
