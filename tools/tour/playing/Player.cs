namespace Korvath.Tour;

/// <summary>A child's hand. It acts only through the pointer, on things that are on screen, and its aim is a little off.</summary>
public sealed partial class Player
{
    private const float WorstAim = 12;

    /// <summary>How long a press waits for a cue before the player looks afresh at what it may take, as a child's eyes wander.</summary>
    private const float LookAgain = 0.5f;

    private readonly Action _step;

    /// <summary>
    /// The new step whose first press must have been pointed at, and whose first carry where to, and since when it waited.
    /// </summary>
    private (string Step, float Since)? _cueDue, _placeDue;

    private float _pressedAt;

    /// <summary>The step of the move that is being made.</summary>
    private string _current = "";

    /// <summary>What was pressed last, and where it sat as drawn just before the press, which may make it grow.</summary>
    private SceneObject? _pressed;

    private Sight.Seat? _pressedSeat;

    /// <summary>Where the things carried so far could go, and other places that the child has seen used in this job.</summary>
    private readonly HashSet<SceneObject> _knownPlaces = [];

    /// <summary>
    /// Where the child took things away from, such as a broken part off the toy, as they were drawn there, each with the places
    /// that it saw filled so.
    /// </summary>
    private readonly List<(Sight.Seat Seat, Func<SceneObject, bool> Fills)> _emptied = [];

    /// <param name="step">Runs one frame of the game.</param>
    public Player(Action step, int seed)
    {
        (_step, Chance) = (step, new Random(seed));
        Finger = new Finger(step);
    }

    /// <summary>Raised for a moment in the middle of a move that is worth a picture.</summary>
    public event Action<string>? Noticed;

    /// <summary>For gestures that the methods here don't cover. It is lifted after each move.</summary>
    public Finger Finger { get; }

    /// <summary>The player's own choices, which leave the game's dice alone.</summary>
    public Random Chance { get; }

    /// <summary>Watches for cues, when a renderer draws the picture.</summary>
    public Lookout? Lookout { get; set; }

    /// <summary>Why the last move of this step could not be made, for the report if the play sticks.</summary>
    public string? Trouble { get; private set; }

    /// <summary>Whether the last move ended waiting for a cue, which a child would go on waiting for, hands still.</summary>
    public bool IsWaitingForCue { get; private set; }

    public T Choose<T>(IEnumerable<T> things) => Chance.GetItems<T>([.. things], 1)[0];

    public void Notice(string step) => Noticed?.Invoke(step);

    /// <summary>
    /// Told as each move begins. The first thing pressed in a step met for the first time must have been pointed at, and so must
    /// where it is first carried to, however many moves of the step it takes to get there.
    /// </summary>
    public void BeginStep(string step, bool isNew)
    {
        (IsWaitingForCue, _current) = (false, step);
        if (isNew)
        {
            (_cueDue, _placeDue, Trouble) = ((step, Clock.UnscaledTime), (step, Clock.UnscaledTime), null);
            return;
        }
        if (_cueDue?.Step != step)
            _cueDue = null;
        if (_placeDue?.Step != step)
            _placeDue = null;
    }

    /// <summary>A pixel up to 12 px from the wanted one, on a pixel of the window and away from the picture's edge.</summary>
    public Vector2 Near(Vector2 pixel)
    {
        var (sin, cos) = MathF.SinCos(Chance.NextSingle() * MathF.Tau);
        return Picture.Snap(Within(pixel + new Vector2(cos, sin) * WorstAim * Chance.NextSingle()));
    }

    /// <summary>Puts the finger down on an object. If it cannot be reached, waits a moment and answers false.</summary>
    /// <param name="guides">
    /// Where else a hint may show the child this: where the object is to go, or others that would do as well.
    /// </param>
    /// <param name="isPrompted">
    /// Whether the game is waiting for this, so that something on screen must point at it. A child's own choice, such as a scroll, is not.
    /// </param>
    /// <param name="at">Where on the object, if not in the middle of what a press would reach.</param>
    public bool Press(SceneObject thing, IEnumerable<SceneObject>? guides = null, bool isPrompted = true, Vector2? at = null)
    {
        if (at is null && Sight.Reachable(thing) is null)
            return Fail(Sight.Obstacle(thing));
        if (at is { } spot && !(Picture.Allows(spot) && Picker.Top(spot)?.Object.IsWithin(thing) == true))
            return Fail($"{thing.Path} takes no press at {(Picture.Allows(spot) ? $"{spot:F0}" : Picture.Refusal(spot))}");
        if (isPrompted && _cueDue is var (step, since) && Lookout is { } lookout)
        {
            List<SceneObject> cued = [thing, .. guides ?? []];
            if (!lookout.AwaitCue(cued, Math.Max(since - Lookout.Lead, lookout.LiftedAt), LookAgain, _step))
            {
                // The game begins to wait again at each touch, such as a scroll or a scribble, and its hints begin again with it.
                var waited = Clock.UnscaledTime - Math.Max(since, lookout.LiftedAt);
                StuckException.Unless(waited <= Lookout.Patience, $"at {step}, nothing drawn pointed at {Names(cued)} for {waited:F1} s");
                IsWaitingForCue = true;
                return Fail($"waiting for a cue at {Names(cued)}");
            }
            _cueDue = null;
        }
        if ((at ?? Sight.Reachable(thing)) is not { } pixel)
            return Fail(Sight.Obstacle(thing));
        Lookout?.Carried = thing;
        (_pressed, _pressedAt, _pressedSeat) = (thing, Clock.UnscaledTime, Sight.SeatOf(thing));
        Finger.Press(Near(pixel));
        return true;
    }

    public bool Tap(SceneObject thing, bool isPrompted = true) => Press(thing, isPrompted: isPrompted) && Lift();

    /// <summary>Rests for a moment and lets go.</summary>
    public bool Lift()
    {
        Wait(0.05f);
        Finger.Release();
        return true;
    }

    private static Vector2 Within(Vector2 pixel) => Vector2.Clamp(pixel, Picture.Inside.Min, Picture.Inside.Max - Vector2.One);

    private bool Fail(string trouble)
    {
        Trouble = trouble;
        Wait(0.2f);
        return false;
    }
}
