using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korvath.SoundBaker;

/// <summary>Runs the outside programs that render, decode and encode for the baker.</summary>
internal static class Programs
{
    /// <summary>Hands a program the input as a file and returns the file that it writes.</summary>
    public static byte[] Convert(string program, ReadOnlySpan<byte> content, Func<string, string, string[]> arguments)
    {
        var folder = Directory.CreateTempSubdirectory("sound-baker-");
        try
        {
            var input = Path.Combine(folder.FullName, "input");
            var output = Path.Combine(folder.FullName, "output");
            File.WriteAllBytes(input, content);
            using var process = Process.Start(new ProcessStartInfo(program, arguments(input, output)) { RedirectStandardError = true })!;
            var complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{program} failed with code {process.ExitCode}: {complaints}");

            return File.ReadAllBytes(output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Decodes a mono Ogg Vorbis file that was recorded at the baker's own rate.</summary>
    public static Signal Decode(string file)
    {
        var raw = Convert("oggdec", File.ReadAllBytes(file), (input, output) => ["-Q", "-R", "-o", output, input]);
        return new Signal([.. MemoryMarshal.Cast<byte, short>(raw).ToArray().Select(sample => sample / 32768f)]);
    }
}
