using System.Text.RegularExpressions;

namespace Korvath.Tour.Tests;

/// <summary>
/// A hint that a child needs, taken away, leaves the tour stuck where the game wanted it, naming the step; one that the child can do
/// without does not.
/// </summary>
[Collection(OwnProcesses.Jobs)]
public class WithoutHintTests
{
    /// <param name="step">
    /// The step that needs the hint, perhaps with a number after it; or, split by '|', the whole steps of which one may, as the
    /// child's choice decides.
    /// </param>
    [Theory]
    // The machines' screws are shown by the beckoning hand's carry as well, but a doll's stains only by their rings.
    [InlineData("ring", "小熊:泥巴+颜料+棉花", "clean/spray, 2 left")]
    // The new switch and its cover come in together, and whichever the child takes second has only the hand to say where it goes.
    [InlineData("hand", "台灯:0+1", "machine/put on 开关盖子|machine/put on 1好开关")]
    // The doll's opening shows the old stuffing, but once a piece lies on the tray only the hand says that the rest go there too.
    [InlineData("hand", "兔子:泥巴+叶子+颜料", "stuff/旧棉花, 2 left")]
    [InlineData("arrow", "椅子:0+1", "wood/turn")]
    // The view comes round to the music box's base as this step begins: all round its arrows changes, and that points at nothing.
    [InlineData("arrow", "旋转音乐盒:0+1", "machine/turn out 1")]
    // The lamps are all lit and the piece looks whole a little before the print is done: only the crank's hint, back, says more.
    [InlineData("arrow", "木马:0+2", "print/crank")]
    [InlineData("glow", "旋转音乐盒:0+2", "machine/put on 0好音乐板")]
    [InlineData("glow", "闹钟:0+1+2", "choose 1/pull")]
    // Nothing was taken off the remote where its buttons go, though the car's gears, taken off before, lay there on screen.
    [InlineData("glow", "遥控车:0+2+3", "machine/put on 2按钮0 2按钮1")]
    // The broken axle taken off lay in the middle of where the base goes, but the base was never seen there.
    [InlineData("glow", "旋转音乐盒:1+2", "machine/put on 底板")]
    public void A_play_without_a_hint_that_a_child_needs_sticks_at_the_step_that_needs_it(string hint, string job, string step)
    {
        var outcome = Assert.Single(Troupe.Run(TourOptions.Parse("--job", job, "--without", hint)));

        Assert.True(outcome.IsStuck, outcome.Report);
        // The whole report is shown when it sticks elsewhere or for another reason, since that is the one to read.
        var steps = step.Split('|').Select(Regex.Escape).ToList();
        var stuckAt = steps.Count == 1 ? $"{steps[0]}[^,]*" : $"({string.Join('|', steps)})";
        Assert.True(Regex.IsMatch(outcome.Report, $"at {stuckAt}, nothing drawn"), outcome.Report);
    }

    [Theory]
    // Held still, a hand still points at the printer's big red button, and that is enough.
    [InlineData("moving", "木马:0+2")]
    public void A_play_without_a_hint_that_a_child_can_do_without_plays_through(string hint, string job)
    {
        var outcome = Assert.Single(Troupe.Run(TourOptions.Parse("--job", job, "--without", hint)));

        Assert.False(outcome.IsStuck, outcome.Report);
    }

    /// <summary>The same job, with the dust coming off as it should, is played to the end with the other dolls' jobs.</summary>
    [Fact]
    public void A_brush_that_shows_no_dust_coming_off_leaves_the_play_stuck_at_the_brush()
    {
        var outcome = Assert.Single(Troupe.Run(TourOptions.Parse("--job", "小熊:泥巴+叶子+颜料", "--without", "wiping")));

        Assert.True(outcome.IsStuck, outcome.Report);
        const string Frozen = @"clean/brush \d+%: the brush wiped dust off the doll while it held still, and the dust that .* stayed";
        Assert.True(Regex.IsMatch(outcome.Report, Frozen), outcome.Report);
    }
}
