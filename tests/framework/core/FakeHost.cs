/*
 * Plays the device's platform for tests: Start creates a game whose Device points to this host,
 * and code under test then reaches it through Call and MetaData. Config is encoded anew at each
 * read, so a changed text shows at the next one.
 */
using System.Text;
using Engine;

namespace Korvath.Tests.Framework;

/// <summary>A host with one packaged file, the configuration, that notes the calls it has no answer for.</summary>
internal sealed class FakeHost : IHost
{
    public string Config { get; set; } = "";
    public string? Channel { get; init; }
    public int Sdk { get; init; }
    public List<object?[]> Calls { get; } = [];

    public TestGame Start(string language = "en") =>
        new(setup => setup with { Device = setup.Device with { Host = this, Language = language } });

    /// <summary>
    /// Answers by method and arguments and ignores the class name. Anything unknown gets an empty
    /// byte array. The cast goes through object, so T must fit the boxed answer exactly, such as
    /// int for SDK_INT.
    /// </summary>
    public T? Call<T>(string className, string method, params object?[] arguments) => (T)(object)((method, arguments) switch
    {
        ("readFromAssets", ["vomo.cfg"]) => Encoding.UTF8.GetBytes(Config),
        ("readForApkExpansion", ["assets/large"]) => new byte[] { 1 },
        ("SDK_INT", _) => Sdk,
        ("checkSelfPermission", [var permission]) => permission is "granted" ? 0 : -1,
        _ => Array.Empty<byte>(),
    });

    /// <summary>
    /// Stores the method name followed by its arguments in one flat row, without the class name.
    /// </summary>
    public void Call(string className, string method, params object?[] arguments) => Calls.Add([method, .. arguments]);

    public string? MetaData(string key) => key == "UMENG_CHANNEL" ? Channel : null;
}
