/*
 * Gives Options.Parse whole command lines and checks the values read, or the text of the
 * StartupException that names the mistake.
 */
namespace Korvath.Desktop.Tests;

public class OptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        // Values may follow a space or an equals sign, and may hold either themselves. "-7" is
        // taken as a value, while "--debug" after "--data-dir" below is not.
        var options = Options.Parse(
            ["--language", "zh", "--channel=A005", "--data-dir", "a=b c", "--size", "640x480", "--fullscreen", "--seed", "-7", "--debug"]);

        var expected = new Options
        {
            Language = "zh", Channel = "A005", DataDir = "a=b c", Size = (640, 480), Fullscreen = true, Seed = -7, Debug = true,
        };
        Assert.Equal(expected, options);
    }

    [Theory]
    [InlineData("--colour", "unknown option '--colour'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--data-dir --debug", "--data-dir needs a value")]
    [InlineData("--seed many", "'many'")]
    [InlineData("--size 1280", "'1280'")]
    [InlineData("--size 0x0", "'0x0'")]
    [InlineData("--language ../zh", "'../zh'")]
    public void AMistakeIsNamed(string line, string expected)
    {
        // The line is split at spaces, so no argument in these cases can contain one.
        var error = Assert.Throws<StartupException>(() => Options.Parse(line.Split(' ')));
        Assert.Contains(expected, error.Message);
    }
}
