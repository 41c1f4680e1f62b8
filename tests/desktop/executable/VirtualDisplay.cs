using System.Buffers.Binary;

namespace Korvath.Desktop.Tests;

/// <summary>An X server with no monitor, whose mouse can be worked and whose pixels can be read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 640;
    public const int Height = 480;

    private readonly TempFolder _folder = new();
    private readonly Child _server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path, "-nolisten", "tcp", "-noreset"];
        _server = new Child("Xvfb", [.. arguments, "-nocursor", .. options]);
        Name = ":" + _server.Output.ReadLine();
    }

    public string Name { get; }

    /// <summary>Sends real X input, written as a command line of xdotool.</summary>
    public void Send(string commands)
    {
        using var tool = new Child("xdotool", commands.Split(' '), ("DISPLAY", Name));
        var (exitCode, _, errors) = tool.WaitForExit();
        Assert.True(exitCode == 0, errors);
    }

    /// <summary>Waits for a picture that meets a condition and stays for a moment. Pixels are 0xRRGGBB, top row first.</summary>
    public int[] WaitForPicture(string what, Func<int[], bool> condition)
    {
        var deadline = DateTime.UtcNow + Child.Patience;
        for (var before = Grab(); ; )
        {
            Thread.Sleep(150);
            var now = Grab();
            if (now.SequenceEqual(before) && condition(now))
                return now;
            Assert.True(DateTime.UtcNow < deadline, $"The display never showed {what}.");
            before = now;
        }
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    private int[] Grab()
    {
        var file = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var start = file.Length - Width * Height * 4;
        return [.. Enumerable.Range(0, Width * Height).Select(i => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + 4 * i)) & 0xFFFFFF)];
    }
}
