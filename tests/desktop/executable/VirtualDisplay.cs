using System.Runtime.InteropServices;

namespace Korvath.Desktop.Tests;

/// <summary>An X server with no monitor, whose mouse can be worked and whose pixels can be read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 640;
    public const int Height = 480;

    private readonly TempFolder _folder = new();
    private readonly Child _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path];
        _server = new Child("Xvfb", [.. arguments, "-nolisten", "tcp", "-noreset", "-nocursor"]);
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

    /// <summary>The pixels as 0xRRGGBB, top row first.</summary>
    public int[] Grab()
    {
        var file = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var pixels = MemoryMarshal.Cast<byte, int>(file.AsSpan(^(Width * Height * 4)..)).ToArray();
        return Array.ConvertAll(pixels, pixel => pixel & 0xFFFFFF);
    }

    /// <summary>How many pixels of a rectangle meet a condition.</summary>
    public int Count(int left, int top, int width, int height, Func<int, bool> condition)
    {
        var picture = Grab();
        var count = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
                count += condition(picture[y * Width + x]) ? 1 : 0;
        }
        return count;
    }

    /// <summary>Clicks a pixel again and again, as a child would, until something holds.</summary>
    public void ClickUntil(int x, int y, string what, Func<bool> holds) => ClickUntil(what, holds, (x, y));

    /// <summary>Clicks the pixels in turn, round and round, until something holds.</summary>
    public void ClickUntil(string what, Func<bool> holds, params (int X, int Y)[] pixels)
    {
        var next = 0;
        Repeat(() =>
        {
            var (x, y) = pixels[next++ % pixels.Length];
            Send($"mousemove {x} {y} sleep 0.1 mousedown 1 sleep 0.1 mouseup 1 sleep 0.2");
        }, what, holds);
    }

    /// <summary>Drags from one pixel to another in small steps, again and again, until something holds.</summary>
    public void DragUntil((int X, int Y) from, (int X, int Y) to, string what, Func<bool> holds, int steps = 10)
    {
        var moves = Enumerable.Range(1, steps).Select(step =>
            $"mousemove {from.X + (to.X - from.X) * step / steps} {from.Y + (to.Y - from.Y) * step / steps} sleep 0.05");
        var drag = $"mousemove {from.X} {from.Y} sleep 0.1 mousedown 1 sleep 0.2 {string.Join(' ', moves)} sleep 0.2 mouseup 1 sleep 0.3";
        Repeat(() => Send(drag), what, holds);
    }

    /// <summary>Waits for one pixel to meet a condition, however the rest of the picture moves.</summary>
    public void WaitForPixel(int x, int y, string what, Func<int, bool> condition) =>
        Repeat(() => Thread.Sleep(100), what, () => condition(Grab()[y * Width + x]));

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    private static void Repeat(Action action, string what, Func<bool> until)
    {
        for (var deadline = DateTime.UtcNow + Child.Patience; !until(); action())
            Assert.True(DateTime.UtcNow < deadline, $"The game never came to {what}.");
    }
}
