/*
 * Checks DesktopHost through Call, either with a function's name or with openProtocol, whose JSON
 * replies Request unpacks into a status and data. xunit builds a new instance for each test case,
 * so each starts with an empty temp folder, a host on its host subfolder and a running TestGame
 * whose packaged files come from the assets subfolder. Tests arrange files or earlier calls, then
 * look at the replies and at what is left on disk. Some replace _host with a second one on the
 * same folder, which stands for a restart.
 */
using System.Text.Json.Nodes;
using Engine;

namespace Korvath.Host.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TestGame _game;
    private DesktopHost _host;

    public DesktopHostTests()
    {
        _host = new DesktopHost(_folder["host"], "A024");
        _game = new TestGame(setup => setup with { Device = setup.Device with { PackagedFolder = _folder["assets"] } });
    }

    public void Dispose()
    {
        // The engine stops first, since it was given a folder inside the one deleted next.
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void FilesAndKeychainOutliveTheHost()
    {
        _host.Call("", "writeToFilesDir", "a/b", new byte[] { 1, 2 });
        Request("""base/setKeyChain?{"key":"name","value":"Mia \"M\"?"}""");
        Request("""base/setKeyChain?{"key":"gone","value":"x"}""");
        Request("""base/deleteKeyChain?{"key":"gone"}""");

        // The new host shares no instance fields with the old one, so the answers below have to
        // come from what was stored in the folder.
        _host = new DesktopHost(_folder["host"], "A024");

        Assert.True(_host.Call<bool>("", "checkFileInFilesDir", "a/b"));
        Assert.Equal([1, 2], _host.Call<byte[]>("", "readFromFilesDir", "a/b"));
        Assert.Equal("Mia \"M\"?", (string?)JsonNode.Parse(Request("""base/getKeyChain?{"key":"name"}""").Data));
        // An absent key is still a served request: status 1 with empty data, where a malformed
        // request gets status 0.
        Assert.Equal((1, ""), Request("""base/getKeyChain?{"key":"gone"}"""));
    }

    /// <summary>
    /// The rows climb out directly, into a sibling whose name merely begins like "files", by way of
    /// a subfolder, and by an absolute path, which Path.Combine would take in place of the base
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("../files-too/x")]
    [InlineData("a/../../outside")]
    [InlineData("{host}/outside")]
    public void NoNameLeadsOutOfTheFilesFolder(string name)
    {
        SafeFile.Write(_folder["host/outside"], "kept");
        name = name.Replace("{host}", _folder["host"]);

        _host.Call("", "writeToFilesDir", name, new byte[] { 1 });

        Assert.False(_host.Call<bool>("", "checkFileInFilesDir", name));
        Assert.Empty(_host.Call<byte[]>("", "readFromFilesDir", name)!);
        // Single proves that the refused write created no file elsewhere in the temp folder, and
        // the text that the existing one wasn't overwritten. TestGame's data lies in a folder of
        // its own, so it doesn't count here.
        Assert.Equal("kept", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories))));
    }

    [Theory]
    [InlineData("a.cfg", 2)]
    [InlineData("/data/app.apk!assets/a.cfg", 2)]
    [InlineData("{assets}/a.cfg", 2)]
    [InlineData("missing.cfg", 0)]
    public void PackagedFilesAreServedByAnyOfTheirNames(string name, int length)
    {
        SafeFile.Write(_folder["assets/a.cfg"], "ab");
        Assert.Equal(length, _host.Call<byte[]>("", "readFromAssets", name.Replace("{assets}", _folder["assets"]))!.Length);
    }

    [Fact]
    public void ThePackagesFilesAreListedWithinIt()
    {
        SafeFile.Write(_folder["assets/a.cfg"], "ab");
        SafeFile.Write(_folder["assets/声音/\"b\".ogg"], "ab");

        // The comparison covers order too: folders are listed as well as files, with paths
        // relative to the package and forward slashes. The quotes in the file name must survive
        // the JSON reply.
        var names = JsonNode.Parse(Request("file/assetsPathFiles").Data)!.AsArray().Select(name => (string?)name);
        Assert.Equal(["a.cfg", "声音", "声音/\"b\".ogg"], names);
    }

    /// <summary>
    /// Data is itself JSON text, so the string en arrives with its quotes. Unknown names, missing
    /// arguments and broken JSON give status 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("base/getLanguage", 1, "\"en\"")]
    [InlineData("no/such", 0, "")]
    [InlineData("base/getKeyChain", 0, "")]
    [InlineData("base/getKeyChain?{broken", 0, "")]
    public void ARequestAlwaysGetsAReply(string request, int status, string data) => Assert.Equal((status, data), Request(request));

    [Fact]
    public void ADamagedKeychainIsSetAside()
    {
        // The host already exists when this half-written file appears, so it is the request that
        // must notice the damage, keep the old text under another name and still succeed.
        SafeFile.Write(_folder["host/keychain.json"], "{\"name\":\"Mi");
        Assert.Equal(1, Request("""base/setKeyChain?{"key":"a","value":"b"}""").Status);
        Assert.Equal("{\"name\":\"Mi", File.ReadAllText(_folder["host/keychain.json.damaged1"]));
    }

    /// <summary>
    /// The rows are a file cut short, a value that isn't a string, an array in place of an object,
    /// text after the object's end, and no file at all.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":\"Mi")]
    [InlineData("{\"name\":7}")]
    [InlineData("[\"Mia\"]")]
    [InlineData("{\"name\":\"Mi\"} {}")]
    [InlineData(null)]
    public void AKeychainThatIsDamagedOrGoneIsTakenFromTheCopyBeforeItsLastChange(string? spoilt)
    {
        Request("""base/setKeyChain?{"key":"name","value":"Mia"}""");
        // This second change leaves a copy holding only name. Recovery therefore brings back Mia
        // but not Rex, which is how the test tells the copy from the last state.
        Request("""base/setKeyChain?{"key":"pet","value":"Rex"}""");
        if (spoilt is null)
            File.Delete(_folder["host/keychain.json"]);
        else
            File.WriteAllText(_folder["host/keychain.json"], spoilt);

        _host = new DesktopHost(_folder["host"], "A024");

        Assert.Equal("\"Mia\"", Request("""base/getKeyChain?{"key":"name"}""").Data);
        Assert.Equal((1, ""), Request("""base/getKeyChain?{"key":"pet"}"""));
    }

    [Fact]
    public void TheSplashEndsOnceAfterStartUpAndItsCoverStaysUntilTheGameIsEntered()
    {
        var isOver = false;
        _host = new DesktopHost(_folder["host"], "A024") { IsStartupOver = () => isOver };
        var receiver = new SceneObject(DesktopHost.Receiver).Add<Receiver>();
        _host.Call("", "startSplash");
        _game.Run(1);
        Assert.Equal(0, receiver.Ends);

        isOver = true;
        _game.Run(1);
        Assert.Equal(1, receiver.Ends);
        Assert.NotNull(HostScreen.Showing<SplashCover>());

        // With game time stopped, the cover must still go once the game is entered.
        Clock.Scale = 0;
        _host.Call("", "intoGame");
        _game.Run(1);
        Assert.Empty(Scenes.FindAll<SplashCover>());
    }

    private (int Status, string Data) Request(string request)
    {
        var reply = JsonNode.Parse(_host.Call<string>("", "openProtocol", "tellimo://" + request)!)!;
        return ((int)reply["Status"]!, (string)reply["Data"]!);
    }

    private sealed class Receiver : Component
    {
        public int Ends;

        /// <summary>
        /// Nothing here calls this, so the count rises only when the host reaches it on the object
        /// named DesktopHost.Receiver.
        /// </summary>
        public void END_SPLASH() => Ends++;
    }
}
