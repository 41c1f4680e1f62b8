using Korvath.Main;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>Presses the play button of whichever house the title shows.</summary>
public sealed class TitlePlaybook : IPlaybook
{
    public Move? Next() => Scenes.Find<MainManager>() is not { } title
        ? null
        : title._buttonList.Find(button => button.IsLive && button.Get<EventTriggerListener>() is not null) is { } play
            ? new Move("title/play", player => player.Tap(play))
            : new Move("title");
}
