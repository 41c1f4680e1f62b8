using System.Text.RegularExpressions;
using Engine;
using Tellimo.Vomo;

namespace Korvath.Facade;

/// <summary>What the log is told about one call: failures always, the rest in debug builds, and secrets never.</summary>
internal readonly partial struct CallLog(string typeName, string methodName, object?[]? args)
{
    private const string SecretSuffix = "_key";
    private const string Hidden = "***";

    /// <summary>In development mode the keychain is kept among the settings.</summary>
    private bool ConcernsSecret =>
        methodName.Contains("KeyChain", StringComparison.OrdinalIgnoreCase)
        || (Device.IsEditor && typeName == typeof(AppSettingsZibApi).FullName)
        || (args ?? []).OfType<string>().Any(name => name.EndsWith(SecretSuffix, StringComparison.OrdinalIgnoreCase));

    public void Begin(string key) => DebugBuild.Log("正在使用ZibApi调用接口：" + key);

    public void Missing(object? defaultVal) => DebugBuild.Log("终端接口不存在，返回默认值:" + defaultVal);

    public void Succeeded(object? result)
    {
        if (Device.Current.IsDebugBuild)
            Log.Info("接口调用成功,返回值:" + (ConcernsSecret ? Hidden : Describe(result)));
    }

    public void Failed(Exception error, object? defaultVal)
    {
        // The message of a failed conversion quotes the text that it was given.
        if (ConcernsSecret)
            Log.Write(new LogLine(LogLevel.Exception, $"{error.GetType().Name}: {Hidden}", error.StackTrace ?? ""));
        else
            Log.Exception(error);
        DebugBuild.Log("终端接口调用出现异常，返回默认值:" + defaultVal);
    }

    private static string Describe(object? result)
    {
        try
        {
            var json = TLJson.Serialize(result);
            return SecretName().IsMatch(json) ? Hidden : json;
        }
        catch (Exception)
        {
            // Scene objects refer back to themselves and have no JSON form. The call has succeeded all the same.
            return $"({result?.GetType().Name})";
        }
    }

    /// <summary>The end of a secret's name in JSON, also in JSON that has been quoted again.</summary>
    [GeneratedRegex(SecretSuffix + @"\\*""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretName();
}
