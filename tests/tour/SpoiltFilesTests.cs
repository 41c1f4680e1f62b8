/*
 * Plays one visit for each way of spoiling the files, and fails if it sticks.
 */
namespace Korvath.Tour.Tests;

[Collection(OwnProcesses.Visits)]
public sealed class SpoiltFilesTests
{
    /// <summary>
    /// Off Linux the list ends after the photo.
    /// </summary>
    public static TheoryData<string> Spoilings =>
        ["preferences", "settings", "photo", .. OperatingSystem.IsLinux() ? ["full", "read-only"] : Array.Empty<string>()];

    [Theory]
    [MemberData(nameof(Spoilings))]
    public void The_game_says_what_is_wrong_keeps_the_files_and_plays(string what) => Playing.Finishes($"--visits 1 --spoil {what}");
}
