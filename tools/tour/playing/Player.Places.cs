namespace Korvath.Tour;

// Where the hand takes what it holds, and which places the child has seen used and needs no cue for.
public sealed partial class Player
{
    /// <summary>
    /// Holds what is in hand still, in the first carry of a new step, until something drawn at one of the places where it may go
    /// points there, as a child looks for where to take what it has picked up.
    /// </summary>
    /// <param name="mayGiveUp">
    /// Whether the child, seeing nothing, may put this back and try another thing instead, which is then held to it in turn.
    /// </param>
    /// <returns>False if nothing showed where to go and the child gives up on this one.</returns>
    /// <exception cref="StuckException">Nothing showed where to go for longer than a child waits.</exception>
    public bool AwaitPlace(IEnumerable<SceneObject> places, bool mayGiveUp = false)
    {
        List<SceneObject> shown = [.. places];
        var isKnown = shown.Exists(IsKnown);
        _knownPlaces.UnionWith(shown);
        if (_placeDue is not var (step, since) || Lookout is not { } lookout)
            return true;
        // Where the hand has taken something before, such as the tray that the last leaf went into, or taken something away
        // from, such as the seat of a broken part, needs no new cue.
        if (isKnown)
        {
            _placeDue = null;
            return true;
        }
        // The child looks for where to go once it has the thing in hand, however long it took to choose one.
        var from = Math.Max(since, _pressedAt);
        var patience = Math.Max(0, from + Lookout.Patience - Clock.UnscaledTime);
        // A place that is still to come in, such as a tray, is waited for.
        var wasInView = shown.Exists(Lookout.InView);
        if (lookout.AwaitCue(shown, since - Lookout.Lead, patience, _step, worthIt: () => Lost(shown, wasInView) is null))
        {
            _placeDue = null;
            return true;
        }
        // Held in vain, this has not been there, and what is taken next is held to the same wait.
        _knownPlaces.ExceptWith(shown);
        // The step is tried afresh, and where this goes must still be shown. The game's hint begins again with the next touch, and
        // the child waits for it before taking hold again.
        if (Lost(shown, wasInView) is { } lost)
        {
            _cueDue = (step, Clock.UnscaledTime);
            return Fail(lost);
        }
        var trouble = $"nothing drawn showed where to take what was in hand: {Names(shown)}, for {Clock.UnscaledTime - from:F1} s";
        if (!mayGiveUp)
            LetGoAndWatch(shown, $"at {step}, {trouble}");
        return Fail(trouble);
    }

    /// <summary>
    /// Lets what is in hand fall back and watches where it could go, since a hand that shows where to carry things hides while a
    /// finger is down, lest it play beside the child's own carry. Once it has shown, the child takes the thing there.
    /// </summary>
    /// <exception cref="StuckException">Nothing showed there with the finger up either.</exception>
    private void LetGoAndWatch(List<SceneObject> places, string trouble)
    {
        Finger.Release();
        if (_pressed is { } thing)
            WaitTillStill(thing);
        StuckException.Unless(Lookout!.AwaitCue(places, Clock.UnscaledTime, Lookout.Patience, _step), trouble);
        _knownPlaces.UnionWith(places);
    }

    /// <summary>
    /// Why a wait for where to take what was pressed no longer makes sense: it or every place it could go has left the picture, as
    /// when the game takes it and goes on. Null while it does.
    /// </summary>
    private string? Lost(List<SceneObject> places, bool wereInView) =>
        _pressed is not { } thing ? null
        : !Lookout.InView(thing) ? $"{thing.Path} has left the picture"
        : wereInView && !places.Exists(Lookout.InView) ? $"{Names(places)} left the picture"
        : null;

    /// <summary>
    /// Tells the player of a place it has seen used in this job, such as a tray that it watched parts land in, which then needs no
    /// new cue.
    /// </summary>
    public void Knows(SceneObject place) => _knownPlaces.Add(place);

    /// <summary>
    /// Tells the player that what it just pressed is being taken away from where it lay, such as a broken part off the toy, so that
    /// what goes there next needs no new cue.
    /// </summary>
    /// <param name="fills">
    /// Whether a place is one that the child saw filled by it, such as that of a new copy of the part: another place that lies
    /// inside it, such as that of a plate the part sat on, was not seen filled.
    /// </param>
    public void TakesAway(Func<SceneObject, bool> fills)
    {
        if (_pressedSeat is { } seat)
            _emptied.Add((seat, fills));
    }

    /// <summary>Whether the child has seen a place used: one it went to before, or one it saw filled.</summary>
    private bool IsKnown(SceneObject place) => _knownPlaces.Contains(place) || SeenFilled(place) is not null;

    /// <summary>
    /// Where on screen the child saw a place filled, by the seat of a thing it took away from there as that is drawn now: of the
    /// seats of things that filled this place that its middle lies in and that it is about as large as, the one whose middle is
    /// nearest, and of that, the part the place covers, as where one broken button was, three new ones go side by side. A small
    /// place inside a large thing taken off, such as a numeral on a dial under a case, was not seen filled.
    /// </summary>
    private Rect? SeenFilled(SceneObject place) => Sight.Outline(place) is not { } outline ? null
        : _emptied.Where(emptied => emptied.Fills(place)).Select(emptied => emptied.Seat.Area)
            .Where(area => area is { } seat && seat.Contains(outline.Center)
                && 2 * outline.Width >= seat.Width && 2 * outline.Height >= seat.Height)
            .MinBy(seat => Vector2.Distance(seat!.Value.Center, outline.Center))?.Intersect(outline);

    /// <summary>Where a child takes something to: the middle of the target as drawn, or else of where it saw the target filled.</summary>
    /// <exception cref="StuckException">That lies so far from where the game tests the target that a child would miss it.</exception>
    public Vector2 PlaceOf(SceneObject target) => Sight.PlaceOf(target, SeenFilled(target));

    private static string Names(IEnumerable<SceneObject> things) => string.Join(" or ", things.Select(thing => thing.Path).Distinct());
}
