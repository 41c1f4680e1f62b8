namespace Korvath.Tour;

/// <summary>
/// At a random moment the game's thread stops in a frame for a minute, as it would in a wait that never ends. The tour must say
/// that the game froze, and where, long before the minute is out.
/// </summary>
public sealed class Freeze : Mishap
{
    private const int Rarity = 3;
    private static readonly TimeSpan Stop = TimeSpan.FromMinutes(1);

    public override IEnumerable<string> Arguments => ["--freeze"];

    public override void Begin(Launch launch)
    {
        var (isDue, isOver) = (false, false);
        Moments.NowAndThen(launch, Rarity, () => isDue = true);
        launch.Performance.Stepped += () =>
        {
            if (!isDue || isOver)
                return;
            isOver = true;
            StandStill();
        };
    }

    public override string Judge(Launch launch) => "";

    private static void StandStill()
    {
#pragma warning disable RS0030 // A frame that never ends is what this mishap is for.
        Thread.Sleep(Stop);
#pragma warning restore RS0030
    }
}
