namespace Korvath.Tour;

/// <summary>
/// Now and then a run of frames is slow, as on a busy machine: each takes 50 to 100 ms. Work that the game hands to other
/// threads, such as saving a photo, then ends within fewer frames than it would, and the play must hold all the same.
/// </summary>
public sealed class SlowFrames : Mishap
{
    private const int Rarity = 4;
    private const int LongestRun = 90;

    private int _framesToGo;

    public override IEnumerable<string> Arguments => ["--slow-frames"];

    public override void Begin(Launch launch)
    {
        var chance = launch.Chance;
        Moments.NowAndThen(launch, Rarity, () => _framesToGo = 1 + chance.Next(LongestRun));
        launch.Performance.Stepped += () =>
        {
            if (_framesToGo == 0)
                return;
            _framesToGo--;
            // The time passes for the game's other threads, not for the game.
#pragma warning disable RS0030 // A frame that stalls is what this mishap is for.
            Thread.Sleep(50 + chance.Next(51));
#pragma warning restore RS0030
        };
    }

    public override string Judge(Launch launch) => "";
}
