namespace Korvath.Tour.Tests;

/// <summary>The tour plays only jobs that a child can be dealt: the test panel opens others, which no model is made for.</summary>
public class DealtJobsTests
{
    [Theory]
    [InlineData("木马:0+2")]
    [InlineData("木吉他:0+1")]
    [InlineData("遥控车:0+1+2")]
    [InlineData("台灯:1+2")]
    [InlineData("猴子:口香糖+颜料+叶子")]
    public void A_job_the_game_deals_is_played(string job) => Assert.Equal(job, JobPlay.Parse(job).Name);

    [Theory]
    [InlineData("木马:0+1+2", "one of 0+1, 0+2, 1+2")]
    [InlineData("木钢琴:0+2", "one of 0+1.")]
    [InlineData("台灯:2+0", "one of 0+1, 0+2, 1+2")]
    [InlineData("故事机:0+1", "one of 0+1+2, 0+1+3, 0+2+3, 1+2+3")]
    [InlineData("小熊:泥巴+泥巴+叶子", "three different dirts")]
    [InlineData("小熊:泥巴+叶子", "three different dirts")]
    public void A_job_the_game_never_deals_is_refused_with_what_it_deals(string job, string deals)
    {
        var error = Assert.Throws<FormatException>(() => JobPlay.Parse(job));
        Assert.Contains($"\"{job}\" is not a job that the game deals", error.Message);
        Assert.Contains(deals, error.Message);
    }
}
