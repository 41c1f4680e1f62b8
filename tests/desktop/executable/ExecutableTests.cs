namespace Korvath.Desktop.Tests;

/// <summary>Runs the built program as a user would.</summary>
public sealed class ExecutableTests : IDisposable
{
    private const int Width = VirtualDisplay.Width;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var game = Start(["--help"]);
        var (exitCode, output, errors) = game.WaitForExit();
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains("--data-dir", output);
    }

    [Fact]
    public void AnUnknownOptionIsRefused() => AssertRefused(Start(["--turbo"]), "unknown option '--turbo'");

    [Fact]
    public void AnUnwritableDataFolderIsRefused()
    {
        File.WriteAllText(_folder["file"], "");
        AssertRefused(Start(["--data-dir", _folder["file/inside"]]), "cannot write to the data folder");
    }

    [LinuxFact]
    public void HavingNoDisplayIsRefused() => AssertRefused(Start([]), "no display");

    [LinuxFact]
    public void AnOldOpenGlIsRefused()
    {
        using var display = new VirtualDisplay();
        AssertRefused(Start([], ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3 is needed");
    }

    [LinuxFact]
    public void TheTitleShowsInALetterboxedWindowWithNoSoundDevice()
    {
        using var display = new VirtualDisplay();
        using var game = Start(["--size", "640x480"], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "missing"));
        display.WaitForPixel(20, 410, "the title's lawn", pixel => (pixel >> 8 & 255) > (pixel & 255) + 60);
        var picture = display.Grab();
        Assert.All(picture[..(60 * Width)].Concat(picture[^(60 * Width)..]), pixel => Assert.Equal(0, pixel));
        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
    }

    [LinuxFact]
    public void MouseClicksLeadFromTheTitleThroughTheReceptionIntoARepair()
    {
        using var display = new VirtualDisplay();
        using var game = Start(["--size", "640x480", "--seed", "1"], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));
        display.ClickUntil(320, 364, "the reception", () => HasSaved("InRepairCount"));
        display.ClickUntil(430, 280, "the hand-over", () => HasSaved("playtimes"));

        // The workshop's orange back button is where the reception has its blue home button.
        display.WaitForPixel(36, 117, "the workshop", pixel => pixel >> 16 > 200 && (pixel & 255) < 90);
        game.Terminate();
        var (exitCode, output, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Exception", output + errors);

        bool HasSaved(string key) =>
            Directory.GetFiles(_folder.Path, Engine.Preferences.FileName, SearchOption.AllDirectories)
                .Any(file => File.ReadAllText(file).Contains(key));
    }

    private static void AssertRefused(Child game, string reason)
    {
        using (game)
        {
            var (exitCode, _, errors) = game.WaitForExit();
            Assert.NotEqual(0, exitCode);
            Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
    }

    private Child Start(string[] arguments, params (string, string?)[] environment) => new(
        "dotnet",
        [typeof(Game).Assembly.Location, "--data-dir", _folder.Path, .. arguments],
        [("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("XDG_RUNTIME_DIR", null), .. environment]);

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }
}
