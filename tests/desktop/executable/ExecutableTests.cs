/*
 * Starts the built game as its own dotnet process on a temporary data folder and judges it by exit
 * code, printed text, saved files and the pixels of a virtual X server. Launch builds each command
 * line and blanks the desktop's display variables, so a test that wants a window passes the name
 * of its own VirtualDisplay. xUnit makes a new instance for each test, so tests do not share a
 * data folder, while copies started within one test do, which the locking tests rely on.
 * StartOnTheTitle and EnterTheWorkshop bring a game to a known screen; AssertRefused and
 * AssertEndsWell finish it.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Korvath.Desktop.Tests;

/// <summary>Runs the built program as a user would.</summary>
public sealed class ExecutableTests : IDisposable
{
    private const int Width = VirtualDisplay.Width;

    private readonly TempFolder _folder = new();

    /// <summary>
    /// xUnit calls this after the test method has returned and its using variables are disposed, so
    /// the folder goes last.
    /// </summary>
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
        // Launch has already put a --data-dir before these arguments, so the later one has to win.
        // A path below a plain file cannot be created, not even by the superuser.
        AssertRefused(Start(["--data-dir", _folder["file/inside"]]), "cannot write to the data folder");
    }

    [LinuxFact]
    public void HavingNoDisplayIsRefused() => AssertRefused(Start([]), "no display");

    [LinuxFact]
    public void AnOldOpenGlIsRefused()
    {
        using var display = new VirtualDisplay();
        // Mesa reports the version it is told to here, so 2.1 falls short of 3.3 whatever the
        // machine can really do.
        AssertRefused(Start([], ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3 is needed");
    }

    [LinuxFact]
    public void TheTitleShowsInALetterboxedWindowWithNoSoundDevice()
    {
        using var display = new VirtualDisplay();
        using var game = Start(["--size", "640x480"], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "missing"));
        // Green must exceed blue by more than 60: 0x60B040 has green 176 and blue 64, so it
        // passes, while the black of an empty screen does not.
        display.WaitForPixel(20, 410, "the title's lawn", pixel => (pixel >> 8 & 255) > (pixel & 255) + 60);
        var picture = display.Grab();
        // The 640 by 480 window leaves 60 black rows above and below a picture of 640 by 360. Row
        // 410, tested above, still lies inside the picture, which ends at row 419.
        Assert.All(picture[..(60 * Width)].Concat(picture[^(60 * Width)..]), pixel => Assert.Equal(0, pixel));
        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
    }

    [LinuxFact]
    public void ASecondCopyOnTheSameFolderIsRefusedUntouchedAndAKilledCopyHoldsNothing()
    {
        using var display = new VirtualDisplay();
        using (var first = StartOnTheTitle(display))
        {
            // Taken once the first copy rests on its title, so a difference afterwards is the
            // second copy's doing.
            var before = Snapshot();
            AssertRefused(Start(["--size", "640x480"], ("DISPLAY", display.Name)), "another copy of the game is playing with");
            Assert.Equal(before, Snapshot());
        }

        // The first copy was killed, not closed.
        using var next = StartOnTheTitle(display);
        AssertEndsWell(next);

        // Sorted, because GetFiles promises no order. A file that is added, removed, resized or
        // rewritten changes the text.
        string Snapshot() => string.Join('\n', Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories).Order()
            .Select(file => $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file):O}"));
    }

    /// <summary>This process plays the first copy, which holds the folder; the second needs no display to be refused.</summary>
    [LinuxTheory]
    [InlineData("nothing"), InlineData("a file"), InlineData("a folder")]
    public void ASecondCopyIsRefusedWhateverStandsAtTheLocksPath(string what)
    {
        var path = Path.Combine(DataFolder.PathFor(_folder.Path) + "-host", FolderLock.FileName);
        // For "a folder" the lock's own path becomes a directory; otherwise only its parent is
        // made, and "nothing" leaves the path free.
        Directory.CreateDirectory(what == "a folder" ? path : Path.GetDirectoryName(path)!);
        if (what == "a file")
            File.WriteAllText(path, "");

        // Taken in the test's own process, so the game started next meets a lock held by another
        // living process.
        FolderLock.Take(DataFolder.PathFor(_folder.Path));

        AssertRefused(Start([]), "another copy of the game is playing with");
    }

    /// <summary>A folder in the lock's place, in a host folder that may not be read: the game says, once, that it cannot lock.</summary>
    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void AFolderWhereNoLockCanBeMadeIsSaidSoInOneLine()
    {
        var host = DataFolder.PathFor(_folder.Path) + "-host";
        Directory.CreateDirectory(Path.Combine(host, FolderLock.FileName));
        // Write and execute without read lets a process reach entries by name but not open the
        // folder itself to read it.
        File.SetUnixFileMode(host, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try
        {
            using var game = StartUnprivileged();
            var (_, _, errors) = game.WaitForExit();
            // The missing display is what ends this run, so seeing it reported shows that the game
            // carried on without a lock.
            Assert.Contains("there is no display", errors);
            Assert.Single(errors.Split('\n'), line => line.Contains("no lock can be made", StringComparison.Ordinal));
        }
        finally
        {
            // Read permission has to come back before the temporary folder is cleared, since
            // deleting a tree means listing it.
            File.SetUnixFileMode(host, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [LinuxFact]
    public void MouseClicksLeadFromTheTitleThroughTheReceptionIntoARepair()
    {
        using var display = new VirtualDisplay();
        using var game = StartTheFirstDoll(display);
        EnterTheWorkshop(display);
        AssertEndsWell(game);
    }

    [LinuxFact]
    public void AMouseDragCarriesTheTweezersOverTheDoll()
    {
        using var display = new VirtualDisplay();
        using var game = StartTheFirstDoll(display);
        EnterTheWorkshop(display);

        // The scan's start button, then its two targets on this doll, until the tweezers come on their orange tray.
        display.WaitForPixel(528, 328, "the scan's start button", pixel => (pixel >> 8 & 255) > (pixel >> 16) + 60);
        display.ClickUntil(528, 328, "the scan", () => (display.Grab()[328 * Width + 528] >> 8 & 255) < 190);
        // The two points are clicked alternately, so a click that comes too early for its target
        // is made up for on the next round.
        display.ClickUntil("the tweezers", () => IsOrange(display.Grab()[372 * Width + 540]), (300, 200), (376, 334));

        // Nothing around the doll's head is teal until the tweezers are dragged there, where they stay.
        int TealOverTheHead() => display.Count(180, 60, 240, 140, pixel => (pixel >> 8 & 255) > (pixel >> 16) + 110);
        Assert.True(TealOverTheHead() < 20, "The tweezers lay over the doll before they were dragged.");
        display.DragUntil((535, 325), (300, 165), "the tweezers over the doll", () => TealOverTheHead() > 500);
        AssertEndsWell(game);

        static bool IsOrange(int pixel) => pixel >> 16 > 220 && (pixel >> 8 & 255) is > 120 and < 200 && (pixel & 255) < 100;
    }

    [LinuxFact]
    public void AGameHeldUpInASaveEndsSoonAfterItIsAskedToAndLeavesNoFileHalfWritten()
    {
        // Its first save meets a disk that never takes it: a named pipe, which holds up whoever opens it until a reader comes.
        var saved = _folder[Path.Combine("korvath-data", Engine.Preferences.FileName)];
        Directory.CreateDirectory(Path.GetDirectoryName(saved)!);
        // The pipe must stand at the temporary name before the game starts, or the save would make
        // an ordinary file there and never block.
        using (var pipe = new Child("mkfifo", [saved + ".tmp"]))
            Assert.Equal(0, pipe.WaitForExit().ExitCode);
        using var display = new VirtualDisplay();
        using var game = Start(["--size", "640x480"], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));
        var waiting = Stopwatch.StartNew();
        // Linux names here the kernel function in which the main thread sleeps; wait_for_partner
        // is where opening a pipe waits for its other end.
        while (File.ReadAllText($"/proc/{game.Id}/wchan") != "wait_for_partner")
        {
            Assert.True(waiting.Elapsed < Child.Patience, "The game's thread never came to the save.");
            Thread.Sleep(100);
        }

        game.Terminate();
        var (_, _, errors) = game.WaitForExit();
        Assert.Contains("the game did not take the request to end within 5 s, so it ends now", errors);
        // The save goes to the .tmp name first, so the real file must not exist when the write
        // never finished.
        Assert.False(File.Exists(saved));
    }

    private Child StartOnTheTitle(VirtualDisplay display)
    {
        var game = Start(["--size", "640x480"], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));
        display.WaitForPixel(20, 410, "the title's lawn", pixel => (pixel >> 8 & 255) > (pixel & 255) + 60);
        return game;
    }

    /// <summary>The first customer of this seed brings a doll.</summary>
    private Child StartTheFirstDoll(VirtualDisplay display) =>
        Start(["--size", "640x480", "--seed", "1"], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));

    private void EnterTheWorkshop(VirtualDisplay display)
    {
        // Nothing waits for the title first: clicks that come too early are lost and repeated.
        // Progress is read from the saved file, which cannot be mistaken for a half-drawn screen.
        display.ClickUntil(320, 364, "the reception", () => HasSaved("InRepairCount"));
        display.ClickUntil(430, 280, "the hand-over", () => HasSaved("playtimes"));

        // The workshop's orange back button is where the reception has its blue home button.
        display.WaitForPixel(36, 117, "the workshop", pixel => pixel >> 16 > 200 && (pixel & 255) < 90);

        // Before the first save there is no file, so this is false rather than an error.
        bool HasSaved(string key) =>
            Directory.GetFiles(_folder.Path, Engine.Preferences.FileName, SearchOption.AllDirectories)
                .Any(file => File.ReadAllText(file).Contains(key));
    }

    private static void AssertEndsWell(Child game)
    {
        game.Terminate();
        var (exitCode, output, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        // An exception that was caught and logged could still end in exit code 0, so the text is
        // searched too.
        Assert.DoesNotContain("Exception", output + errors);
    }

    /// <summary>
    /// Takes over the child and disposes it. The error stream must hold exactly one line that is
    /// not empty, so a stack trace beside the right reason fails the test.
    /// </summary>
    private static void AssertRefused(Child game, string reason)
    {
        using (game)
        {
            var (exitCode, _, errors) = game.WaitForExit();
            Assert.NotEqual(0, exitCode);
            Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
    }

    private Child Start(string[] arguments, params (string, string?)[] environment) => Launch([], arguments, environment);

    /// <summary>The superuser could read any folder all the same, and so gives that power up.</summary>
    private Child StartUnprivileged() =>
        Launch(Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search"] : [], []);

    /// <summary>
    /// The first word of the command is the program and the rest are its arguments, so a launcher
    /// such as setpriv simply goes in front of dotnet. The caller's variables follow the nulls,
    /// because a DISPLAY given by a test has to replace the blank one.
    /// </summary>
    private Child Launch(string[] launcher, string[] arguments, params (string, string?)[] environment)
    {
        string[] command = [.. launcher, "dotnet", typeof(Game).Assembly.Location, "--data-dir", _folder.Path, .. arguments];
        return new(
            command[0],
            command[1..],
            [("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("XDG_RUNTIME_DIR", null), .. environment]);
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It locks as Unix systems do.";
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; a text skips it and is shown as the reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }
}
