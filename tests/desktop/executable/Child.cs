using System.Diagnostics;

namespace Korvath.Desktop.Tests;

/// <summary>A program that a test started, and that never outlives the test.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>How long anything may take on a very busy machine.</summary>
    public static TimeSpan Patience { get; } = TimeSpan.FromSeconds(60);

    public StreamReader Output => _process.StandardOutput;

    public int Id => _process.Id;

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        var output = Output.ReadToEndAsync();
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        return (_process.ExitCode, output.Result, _errors.Result);
    }

    /// <summary>Asks the program to end, as logging out would.</summary>
    public void Terminate()
    {
        using var signal = new Child("sh", ["-c", $"kill {_process.Id}"]);
        signal.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit(Patience);
        _process.Dispose();
    }
}
