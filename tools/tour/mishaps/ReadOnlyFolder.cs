using System.Runtime.Versioning;
using static System.IO.UnixFileMode;

namespace Korvath.Tour;

/// <summary>Takes away the right to write to the game's folders.</summary>
[SupportedOSPlatform("linux")]
public sealed class ReadOnlyFolder : Jam
{
    public override IEnumerable<string> Arguments => ["--spoil", "read-only"];

    /// <summary>The superuser could write all the same, and so gives that power up.</summary>
    public override IEnumerable<string> Launcher => Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override"] : [];

    public override void ClearUp(Launch launch) => SetMode(launch, UserRead | UserWrite | UserExecute);

    protected override void Block(Launch launch) => SetMode(launch, UserRead | UserExecute);

    private static void SetMode(Launch launch, UnixFileMode mode)
    {
        foreach (var folder in Directory.GetDirectories(launch.Folder, "*", SearchOption.AllDirectories).Append(launch.Folder))
            File.SetUnixFileMode(folder, mode);
    }
}
