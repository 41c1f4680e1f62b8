namespace Korvath.Tour;

/// <summary>
/// What a child would have seen lately: small copies of the picture, a few each second. Before the first touch of a new step it
/// tells whether anything near the thing to touch moved, glowed, shook or was pointed at by a hand, and waits for that no longer
/// than a child would wait for a hint.
/// </summary>
public sealed class Lookout
{
    /// <summary>The longest a child may be left without a cue, which is also the longest of the game's hint loops.</summary>
    public const float Patience = 7;

    /// <summary>A cue that shows just before the game starts waiting, such as a tool coming in on its tray, points at it too.</summary>
    private const float Lead = 1;

    private const float Interval = 0.2f;
    private const int Shrink = 4;

    /// <summary>How far round a thing a cue may show, in screen pixels: its glow, or a hand beside it.</summary>
    private const float Surround = 60;

    private readonly Queue<Glance> _glances = [];
    private readonly Finger _finger;
    private float _liftedAt, _lastGlance = float.NegativeInfinity;

    public Lookout(Finger finger) => _finger = finger;

    /// <summary>Takes a small copy of the picture now and then. Call it after every frame.</summary>
    public void Look()
    {
        // What is seen while the finger is down is the child's own doing, and never counts.
        if (_finger.IsDown)
            _liftedAt = Clock.UnscaledTime;
        if (_finger.IsDown || Drawing.Renderer is null || Clock.UnscaledTime - _lastGlance < Interval)
            return;
        _glances.Enqueue(Glance.Take());
        _lastGlance = Clock.UnscaledTime;
        while (_glances.Peek().Time < Clock.UnscaledTime - Patience - Lead - Interval)
            _glances.Dequeue();
    }

    /// <summary>
    /// Waits until something near a thing changes, unless it did just before the step began or since. Between the game's first
    /// wait for the child, <paramref name="since"/>, and that change, no more than <see cref="Patience"/> may pass.
    /// </summary>
    /// <param name="wait">Runs one frame.</param>
    /// <exception cref="StuckException">Nothing pointed at the thing in time.</exception>
    /// <param name="things">The thing to touch first, then where it is to go.</param>
    public void AwaitCue(IReadOnlyList<SceneObject> things, string step, float since, Action wait)
    {
        if (Drawing.Renderer is null)
            return;
        var from = Math.Max(since - Lead, _liftedAt);
        while (!things.Any(thing => WasCued(thing, from)))
        {
            StuckException.Unless(Clock.UnscaledTime - since <= Patience,
                $"at {step}, nothing on screen pointed at {string.Join(" or ", things.Select(thing => thing.Path))} "
                + $"for {Clock.UnscaledTime - since:F1} s");
            wait();
        }
    }

    private bool WasCued(SceneObject thing, float from)
    {
        if (!thing.Exists() || Sight.Outline(thing) is not { } outline)
            return true;
        var area = new Rect(outline.X - Surround, outline.Y - Surround, outline.Width + 2 * Surround, outline.Height + 2 * Surround)
            .Intersect(Screen.Area);
        // A slow hint, such as a bobbing hand, may differ little from one glance to the next but much from the first.
        var (first, before) = ((Glance?)null, (Glance?)null);
        foreach (var glance in _glances.Where(glance => glance.Time >= from))
        {
            if (before is not null && (glance.Differs(before, area) || glance.Differs(first!, area)))
                return true;
            (first, before) = (first ?? glance, glance);
        }
        return false;
    }

    /// <summary>A small picture, a pixel for every few of the window's.</summary>
    private sealed record Glance(float Time, int Width, int Height, byte[] Pixels)
    {
        /// <summary>Enough to see the gentlest glow that pulses over a part. A still picture is drawn alike every time.</summary>
        private const int Difference = 20;

        public static Glance Take()
        {
            var picture = Picture.Glimpse(Shrink);
            var (source, pixels) = (picture.Pixels, new byte[picture.Width * picture.Height * 3]);
            for (var (from, to) = (0, 0); to < pixels.Length; (from, to) = (from + 4, to + 3))
                (pixels[to], pixels[to + 1], pixels[to + 2]) = (source[from], source[from + 1], source[from + 2]);
            return new Glance(Clock.UnscaledTime, picture.Width, picture.Height, pixels);
        }

        /// <summary>Whether a share of an area of the screen looks different.</summary>
        public bool Differs(Glance other, Rect area)
        {
            var scale = Width / (float)Screen.Width;
            var (left, bottom) = ((int)(area.X * scale), (int)(area.Y * scale));
            var (right, top) =
                (Math.Min(Width, (int)MathF.Ceiling(area.Max.X * scale)), Math.Min(Height, (int)MathF.Ceiling(area.Max.Y * scale)));
            var (changed, needed) = (0, Math.Max(4, (right - left) * (top - bottom) / 200));
            for (var y = bottom; y < top; y++)
            {
                for (var x = left; x < right; x++)
                {
                    var at = (y * Width + x) * 3;
                    var difference = Math.Abs(Pixels[at] - other.Pixels[at]) + Math.Abs(Pixels[at + 1] - other.Pixels[at + 1])
                        + Math.Abs(Pixels[at + 2] - other.Pixels[at + 2]);
                    if (difference > Difference && ++changed >= needed)
                        return true;
                }
            }
            return false;
        }
    }
}
