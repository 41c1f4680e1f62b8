namespace Korvath.Tour;

/// <summary>A child's hand. It acts only through the pointer, on things that are on screen, and its aim is a little off.</summary>
public sealed class Player
{
    private const float WorstAim = 12;

    private readonly Action _step;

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

    /// <summary>Why the last press could not be made, for the report if the play sticks.</summary>
    public string? Trouble { get; private set; }

    public T Choose<T>(IEnumerable<T> things) => Chance.GetItems<T>([.. things], 1)[0];

    public void Notice(string step) => Noticed?.Invoke(step);

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Waits, with the finger as it is, until something holds. False if the time ran out first.</summary>
    public bool WaitUntil(Func<bool> holds, float seconds = 5)
    {
        for (var frames = seconds / Clock.FrameLength; frames > 0 && !holds(); frames--)
            _step();
        return holds();
    }

    /// <summary>A pixel up to 12 px from the wanted one.</summary>
    public Vector2 Near(Vector2 pixel)
    {
        var (sin, cos) = MathF.SinCos(Chance.NextSingle() * MathF.Tau);
        return Vector2.Clamp(pixel + new Vector2(cos, sin) * WorstAim * Chance.NextSingle(), Vector2.Zero, Screen.Size - Vector2.One);
    }

    /// <summary>Puts the finger down on an object. If it cannot be reached, waits a moment and answers false.</summary>
    public bool Press(SceneObject thing)
    {
        if (Sight.Reachable(thing) is not { } pixel)
            return Fail(Sight.Obstacle(thing));
        Trouble = null;
        Finger.Press(Near(pixel));
        return true;
    }

    public bool Tap(SceneObject thing) => Press(thing) && Lift();

    /// <summary>Slides the finger to an object, or to a pixel, which must be on screen.</summary>
    public bool SlideTo(SceneObject target) => SlideTo(Sight.PixelOf(target));

    public bool SlideTo(Vector2 pixel, float speed = Finger.UsualSpeed)
    {
        if (!Screen.Area.Contains(pixel))
            return Fail($"the pixel {pixel:F0} is off screen");
        Finger.MoveTo(Near(pixel), speed);
        return true;
    }

    /// <summary>Carries the pressed object until what it is aimed by, such as a tool's working end as drawn, lies over a pixel.</summary>
    public bool Steer(SceneObject thing, Vector2 pixel)
    {
        // A carried thing may jump or turn as it is picked up, so the first slide only comes close.
        for (var tries = 0; tries < 2 && thing.Exists(); tries++)
        {
            if (!SlideTo(Finger.Position + pixel - Sight.AimOf(thing)))
                return false;
            Wait(0.1f);
        }
        return true;
    }

    /// <summary>Drags one object until the finger is over another, and lets go.</summary>
    public bool Drag(SceneObject thing, SceneObject target) => Press(thing) && SlideTo(target) && Lift();

    /// <summary>Presses an object and slides by some pixels.</summary>
    public bool Swipe(SceneObject thing, Vector2 by) =>
        Press(thing) && SlideTo(Vector2.Clamp(Finger.Position + by, Vector2.One, Screen.Size - Vector2.One)) && Lift();

    /// <summary>Goes round a pixel with the finger down until something holds. Positive turns are anticlockwise.</summary>
    public void Stir(Vector2 center, float turns, Func<bool> until, float radius = 70)
    {
        var arm = (Finger.Position - center).Normalized();
        Finger.MoveTo(center + (arm == Vector2.Zero ? Vector2.UnitX : arm) * radius);
        for (var turned = 0f; turned < MathF.Abs(turns) * 360 && !until(); turned += 30)
            Finger.Circle(center, MathF.CopySign(30, turns));
    }

    /// <summary>Rests for a moment and lets go.</summary>
    public bool Lift()
    {
        Wait(0.05f);
        Finger.Release();
        return true;
    }

    private bool Fail(string trouble)
    {
        Trouble = trouble;
        Wait(0.2f);
        return false;
    }
}
