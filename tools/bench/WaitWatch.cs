using Korvath.Content;

namespace Korvath.Bench;

/// <summary>
/// Tells whether the game waits for the child: a hand is out to show what to do, and nothing has been touched for a moment. Every
/// place shows such a hand before its first touch: the reception's on a counter, and in a repair the one on the scan's start button.
/// </summary>
internal sealed class WaitWatch
{
    /// <summary>A finger lifted between the moves of one gesture has not left the game waiting.</summary>
    private const int UntouchedFrames = 30;

    private long _touchedAt;

    /// <summary>
    /// Whether nothing has been touched for a moment and a hand is out. Ask only where a wait is still wanted: the hands are looked
    /// for all over the scene.
    /// </summary>
    public bool IsWaiting() => Clock.Frame - _touchedAt >= UntouchedFrames && IsBeckoned();

    /// <summary>Call after every frame, so that no touch is missed, however briefly the hand is out before the next.</summary>
    public void Watch()
    {
        if (Input.IsPointerDown || Input.WasPointerReleased)
            _touchedAt = Clock.Frame;
    }

    /// <summary>Whether a hand shows the child where to touch: a hint's, a counter's, or the one that comes after a pause.</summary>
    private static bool IsBeckoned() =>
        HintHand.IsAnyOut
        || Scenes.FindAll<Invitation>().Exists(invitation => invitation.Hand.IsLive)
        || Scenes.Find<Beckoning>()?.Hand.IsLive == true;
}
