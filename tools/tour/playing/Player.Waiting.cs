namespace Korvath.Tour;

// How the hand waits: for a while, for something to hold, or for things to come to rest.
public sealed partial class Player
{
    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Waits, with the finger as it is, until something holds. False if the time ran out first.</summary>
    public bool WaitUntil(Func<bool> holds, float seconds = 5)
    {
        for (var frames = seconds / Clock.FrameLength; frames > 0 && !holds(); frames--)
            _step();
        return holds();
    }

    /// <summary>
    /// Watches things until they have come to rest on screen, or gone, as a child waits for a tray to come in or a part to snap
    /// into place. False if they were still moving when the time ran out.
    /// </summary>
    public bool WaitTillStill(params IEnumerable<SceneObject> things)
    {
        const int StillFrames = 6;
        const float Longest = 3;
        var (last, still) = (new List<(Rect?, Vector3)?>(), 0);
        return WaitUntil(() =>
        {
            var now = things
                .Select(thing => thing.Exists() && thing.IsLive ? (Sight.Outline(thing), thing.Position) : default((Rect?, Vector3)?))
                .ToList();
            (last, still) = (now, now.SequenceEqual(last) ? still + 1 : 0);
            return still >= StillFrames;
        }, Longest);
    }
}
