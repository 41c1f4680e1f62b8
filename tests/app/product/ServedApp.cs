using Engine;

namespace Korvath.App.Tests;

/// <summary>A Chinese build at its title, whose services all live on a loopback server. Use it in fresh tests.</summary>
public sealed class ServedApp : IDisposable
{
    /// <param name="config">Further lines for vomo.cfg.</param>
    /// <param name="prepare">Runs before the engine starts.</param>
    public ServedApp(string config = "", Action<HostedApp, LoopbackServer>? prepare = null)
    {
        var addresses = $"app_server_url = {Server.Url}\naccount_center_url = {Server.Url}\naccount_center_gameid = toys\n";
        App = new HostedApp("A001", "zh", addresses + config, app => prepare?.Invoke(app, Server));

        // Frames run much faster here than a server can answer, so game time stands still until a test wants a time-out.
        Clock.Scale = 0;
        Game.RunUntilWorkDone(() => Scenes.CurrentIndex == 1);
    }

    public LoopbackServer Server { get; } = new();
    public HostedApp App { get; }
    public TestGame Game => App.Game;

    /// <summary>The app server's reply around some items.</summary>
    public static string Success(string items) => $$"""{"status":1,"info":"ok","data":[{{items}}]}""";

    public void AwaitLine(string text) => Game.RunUntilWorkDone(() => Game.Lines.Any(line => line.Text.Contains(text)));

    /// <summary>The open-protocol requests whose paths begin so, each with its arguments.</summary>
    public List<string> Requests(string group) =>
        [.. App.Host.Calls.Select(call => call.Request).OfType<Host.HostRequest>()
            .Where(request => request.Path.StartsWith(group))
            .Select(request => request.Path + request.Json)];

    public void Dispose()
    {
        App.Dispose();
        Server.Dispose();
    }
}
