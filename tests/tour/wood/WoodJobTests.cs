namespace Korvath.Tour.Tests;

[Collection(OwnProcesses.Jobs)]
public class WoodJobTests
{
    [Theory]
    [InlineData("--all-jobs --kind wood")]
    [InlineData("--scribble --seed 9011 --job 企鹅卷笔刀:0+2")]
    [InlineData("--scribble --seed 9005 --job 小熊玩具车:1+2")]
    [InlineData("--size 1024x768 --job 木马:0+2")]
    // A piece held where the printer shows nothing; slips as pieces are taken; a screw that the game finishes, moving on, as the
    // screwdriver is taken.
    [InlineData("--scribble --seed 8101 --job 木马:1+2 --job 直升机:0+2 --job 木马:0+1")]
    [InlineData("--scribble --seed 9505 --job 企鹅卷笔刀:0+1")]
    // The toy turns to its other side while the screwdriver is held for the first time.
    [InlineData("--scribble --seed 8102 --job 企鹅卷笔刀:0+2")]
    [InlineData("--scribble --seed 2 --job 企鹅卷笔刀:0+1 --job 小熊玩具车:1+2 --job 木琴:0+1 --job 木马:0+2 --job 椅子:1+2 --job 直升机:0+1")]
    public void Every_job_is_played_to_its_end_and_earns_four_hearts(string arguments) => Playing.Finishes(arguments);
}
