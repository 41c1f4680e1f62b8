/*
 * Begin arms two random countdowns through Moments, one for distractions and, in a VisitsPlay
 * only, one for leaving. Both go through OneAtATime, whose busy flag keeps them from nesting. A
 * distraction puts the window's state back and lets the move go on, while leaving ends the move
 * with an exception. Judge reports how often each happened.
 */
using Korvath.Reception;
using Korvath.Repair;

namespace Korvath.Tour;

/// <summary>In the middle of anything, the window is minimised or loses the focus, or the child takes a way back.</summary>
public sealed class Interruptions : Mishap
{
    private const int DistractionRarity = 10;
    private const int LeavingRarity = 50;

    private int _distractions, _leavings;
    private bool _isBusy;

    public override IEnumerable<string> Arguments => ["--interrupt"];

    public override void Begin(Launch launch)
    {
        Moments.NowAndThen(launch, DistractionRarity, () => OneAtATime(Distract, launch));
        if (launch.Play is not VisitsPlay visits)
            return;
        visits.Hearts.MayLeaveJobs = true;
        Moments.NowAndThen(launch, LeavingRarity, () => OneAtATime(Leave, launch));
    }

    public override string Judge(Launch launch) => $"{_distractions} times out of sight or focus, {_leavings} times back";

    private static void PressBackKey(Player player)
    {
        Input.FeedKey(Key.Escape, down: true);
        player.Wait(0.05f);
        Input.FeedKey(Key.Escape, down: false);
    }

    private static void TapWayBack(Player player)
    {
        // Leaving can fall due in the middle of a drag, so the finger must be up before it can
        // tap.
        player.Finger.Release();
        if (Scenes.Find<RepairUIManager>()?._backReceptionSceneButton.Owner is { } back)
        {
            // The first tap may only warn.
            player.Tap(back, isPrompted: false);
            player.Wait(0.4f);
            // If the first tap already led out, the button is gone and a second tap would have no
            // target.
            if (back.Exists())
                player.Tap(back, isPrompted: false);
        }
        else if (Scenes.Find<PhotoManager2>() is { } booth)
        {
            player.Tap(booth._backBtn.IsLive ? booth._backBtn : UIManager1.Instance._backHome, isPrompted: false);
        }
    }

    // An interruption runs frames of its own, in which the next one could fall due.
    private void OneAtATime(Action<Launch> interrupt, Launch launch)
    {
        // An interruption that falls due during another is dropped, not put off, and so is not
        // counted.
        if (_isBusy)
            return;
        _isBusy = true;
        // Leave ends by throwing, so without the finally the flag would stay set and block later
        // interruptions.
        try
        {
            interrupt(launch);
        }
        finally
        {
            _isBusy = false;
        }
    }

    private void Distract(Launch launch)
    {
        _distractions++;
        // Minimised with or without focus, or only unfocused; the fourth pair, visible and
        // focused, would interrupt nothing.
        var (isMinimised, keepsFocus) = launch.Chance.GetItems<(bool, bool)>([(true, false), (true, true), (false, false)], 1)[0];
        Runtime.SetFocus(keepsFocus);
        Runtime.SetPaused(isMinimised);
        launch.Performance.Player.Wait(launch.Chance.NextSingle() * 0.5f);
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
    }

    private void Leave(Launch launch)
    {
        // From the title the only way back is out of the game.
        if (Scenes.Current?.Name == nameof(SceneName.主场景))
            return;
        _leavings++;
        var (player, byKey) = (launch.Performance.Player, launch.Chance.Next(2) == 0);
        player.Notice($"back by {(byKey ? "key" : "button")} from {launch.Performance.Standing}");
        if (byKey)
            PressBackKey(player);
        else
            TapWayBack(player);
        player.Wait(0.5f);
        // The scene that the move was aimed at may be gone, so the rest of it must not run.
        throw new MoveCutShortException();
    }
}
