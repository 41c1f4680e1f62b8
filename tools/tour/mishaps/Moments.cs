using Korvath.Reception.LoveHeart;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>Picks random moments of a play. They follow its steps, scene changes and hearts, where the brief states are.</summary>
public static class Moments
{
    private const int LongestLag = 120;

    /// <summary>Does something between two frames, after about one in <paramref name="rarity"/> of those events.</summary>
    public static void NowAndThen(Launch launch, int rarity, Action act)
    {
        var (chance, framesToGo) = (launch.Chance, 0);
        launch.Performance.Advanced += _ => Draw();
        Scenes.Changed += (_, _) => Draw();
        NotificationManager<LoveHeartEvent>.Instance.AddEventListener(LoveHeartEvent.爱心值更新, Draw);
        launch.Performance.Stepped += () =>
        {
            if (framesToGo > 0 && --framesToGo == 0)
                act();
        };

        void Draw()
        {
            if (framesToGo == 0 && chance.Next(rarity) == 0)
                framesToGo = 1 + chance.Next(chance.Next(LongestLag));
        }
    }
}
