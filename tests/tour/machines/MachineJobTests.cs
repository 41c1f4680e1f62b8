namespace Korvath.Tour.Tests;

[Collection(OwnProcesses.Jobs)]
public class MachineJobTests
{
    [Theory]
    [InlineData("--all-jobs --kind machine")]
    [InlineData("--all-jobs --kind machine --scribble --seed 7")]
    [InlineData("--size 1024x768 --job 遥控车:0+1+2")]
    // A slip lets the new board fall just as it is taken.
    [InlineData("--scribble --seed 8101 --job 旋转音乐盒:0+1")]
    public void Every_job_is_played_to_its_end_and_earns_its_hearts(string arguments) => Playing.Finishes(arguments);
}
