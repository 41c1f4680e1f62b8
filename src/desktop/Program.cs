using System.Globalization;
using System.Runtime.InteropServices;
using Engine;

#pragma warning disable RS0030 // The program's front end: usage and the log's lines go to the terminal.

namespace Korvath.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else
                Play(options);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"korvath: {error.Message}");
            return error.ExitCode;
        }
    }

    private static void Play(Options options)
    {
        // Numbers in saved files and object names read the same in every country.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var terminal = new Terminal(Console.Error, DataFolder.PathFor(options.DataDir), everything: options.Debug);
        Log.Written += terminal.Print;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        using var rehearsal = Game.Rehearse();
        var setup = Game.Compose(options);
        using var window = new GameWindow(options);
        using var sound = SoundDevice.Open();
        Runtime.Start(setup with { Renderer = window.Renderer, Speaker = sound?.Mixer, RestsWhenIdle = true });
        window.Run();
        QuitDeadline.Taken(Console.Error);
        Runtime.Stop();
    }

    // The first signal lets the game save and end, if its loop takes it within a few seconds; a second one ends it at once.
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = Runtime.IsRunning && !Runtime.WantsToQuit;
        Runtime.RequestQuit();
        if (signal.Cancel)
            QuitDeadline.Asked(Console.Error);
    }
}
