/*
 * Plays doll jobs, each with three different dirts, through Playing.Finishes, which fails with the
 * report of each that sticks.
 */
namespace Korvath.Tour.Tests;

[Collection(OwnProcesses.Jobs)]
public class DollJobTests
{
    [Theory]
    [InlineData("--job 小熊:泥巴+叶子+颜料 --job 兔子:棉花+口香糖+叶子 --job 恐龙:颜料+棉花+口香糖")]
    [InlineData("--job 小鸡:泥巴+颜料+口香糖 --job 洋娃娃:叶子+泥巴+棉花 --job 猴子:口香糖+颜料+叶子 --scribble --seed 7")]
    [InlineData("--size 1024x768 --job 兔子:泥巴+颜料+棉花")]
    public void Every_doll_and_every_dirt_is_played_to_the_end_and_earns_three_hearts(string arguments) => Playing.Finishes(arguments);
}
