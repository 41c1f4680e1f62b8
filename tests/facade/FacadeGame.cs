using Engine;

namespace Korvath.Tests.Facade;

/// <summary>A running game with a configuration of the test's own. Use it in fresh tests.</summary>
public sealed class FacadeGame : IDisposable
{
    private readonly TempFolder _packaged = new();

    public FacadeGame(bool debug = false, string config = "")
    {
        File.WriteAllText(_packaged["vomo.cfg"], "[app]\n" + config);
        Game = new TestGame(setup => setup with
        {
            Device = setup.Device with { IsDebugBuild = debug, PackagedFolder = _packaged.Path, Host = new FileHost(_packaged.Path) },
        });
    }

    public TestGame Game { get; }

    /// <summary>The lines that an action writes to the log.</summary>
    public List<LogLine> LinesOf(Action action)
    {
        var before = Game.Lines.Count;
        action();
        return [.. Game.Lines.Skip(before)];
    }

    public void Dispose()
    {
        Game.Dispose();
        _packaged.Dispose();
    }

    /// <summary>A host that only serves packaged files.</summary>
    private sealed class FileHost(string folder) : IHost
    {
        public T? Call<T>(string className, string method, params object?[] arguments) =>
            arguments is [string name] && File.Exists(Path.Join(folder, name)) && File.ReadAllBytes(Path.Join(folder, name)) is T bytes
                ? bytes
                : default;

        public void Call(string className, string method, params object?[] arguments)
        {
        }

        public string? MetaData(string key) => null;
    }
}
