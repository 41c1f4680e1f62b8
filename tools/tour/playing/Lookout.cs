using Korvath.Content;

namespace Korvath.Tour;

/// <summary>
/// What a child would have seen lately: small copies of the picture, a few each second, and where the hints that point pointed.
/// It tells whether anything drawn at a thing to touch, or where the step's hint shows, moved, glowed or shook, or whether a hand
/// or an arrow drawn there, and not covered where it points, pointed at it, still or not.
/// </summary>
public sealed class Lookout
{
    /// <summary>The longest a child may be left without a cue, which is also the longest of the game's hint loops.</summary>
    public const float Patience = 7;

    /// <summary>A cue that shows just before the game starts waiting, such as a tool coming in on its tray, points at it too.</summary>
    public const float Lead = 1;

    private const float Interval = 0.2f;
    private const int Shrink = 4;

    /// <summary>How far round what is drawn of a thing a cue may show, in screen pixels: its glow, or a hand beside it.</summary>
    private const float Surround = 60;

    /// <summary>How far round a reward heart its twinkle flies, in screen pixels.</summary>
    private const float HeartTwinkle = 40;

    /// <summary>How far a burst's star is drawn round where it is, in screen pixels.</summary>
    private const float Star = 40;

    private readonly Queue<Glance> _glances = [];
    private readonly Finger _finger;
    private float _liftedAt, _lastGlance = float.NegativeInfinity;

    public Lookout(Finger finger) => _finger = finger;

    /// <summary>What the finger carries, whose own movement is no cue for where it is to go.</summary>
    public SceneObject? Carried { get; set; }

    /// <summary>
    /// When the finger was last lifted: what is seen while it is down is the child's own doing, and points at nothing to take.
    /// </summary>
    public float LiftedAt => _liftedAt;

    /// <summary>Takes a small copy of the picture now and then. Call it after every frame.</summary>
    public void Look()
    {
        if (_finger.IsDown)
            _liftedAt = Clock.UnscaledTime;
        if (Drawing.Renderer is null || Clock.UnscaledTime - _lastGlance < Interval)
            return;
        _glances.Enqueue(Glance.Take([.. PointingNowhere()], Pointers.Drawn()));
        _lastGlance = Clock.UnscaledTime;
        while (_glances.Peek().Time < Clock.UnscaledTime - Patience - Lead - Interval)
            _glances.Dequeue();
    }

    /// <summary>
    /// What moves on screen without pointing at anything to do: what the finger carries, the reward hearts that drop and fly to
    /// the panel with their twinkle, and the bursts of stars that say a step is done, which fly out over what comes next.
    /// </summary>
    private IEnumerable<Rect> PointingNowhere()
    {
        if (_finger.IsDown && Carried is { } thing && thing.Exists() && Sight.Drawn(thing) is { } carried)
            yield return carried;
        foreach (var heart in Scenes.Find<LoveHeartManager>()?.DroppedHearts ?? [])
        {
            if (heart.Exists() && Sight.Drawn(heart) is { } drawn)
                yield return Round(drawn, HeartTwinkle);
        }
        foreach (var burst in Scenes.FindAll<ParticleEmitter>().Where(IsOfBurst))
        {
            if (SpreadOf(burst) is { } spread)
                yield return Round(spread, Star);
        }
    }

    /// <summary>
    /// Whether an effect's particles are out, and it is a burst of stars that says something is done, or the twinkles that go with
    /// one. A hint that sparkles, such as the tick's, twinkles alone, though the game may play it in bursts.
    /// </summary>
    private static bool IsOfBurst(ParticleEmitter emitter) => emitter.IsRunning && emitter.Count > 0 && IsInStars(emitter.Owner);

    private static bool IsInStars(SceneObject? effect) =>
        effect is not null && (effect.Get<ParticleEmitter>()?.Material.Texture == Effects.Star || IsInStars(effect.Parent));

    /// <summary>The outline on screen round where an effect's particles are now.</summary>
    private static Rect? SpreadOf(ParticleEmitter emitter)
    {
        var viewer = Sight.ViewerOf(emitter.Owner);
        var pixels = emitter.WorldPositions.Select(particle => Sight.PixelOf(particle, viewer)).ToList();
        return pixels.Count == 0 ? null : Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Waits up to some seconds until something drawn at one of the things changes, unless it did since <paramref name="from"/>.
    /// True if it did.
    /// </summary>
    /// <param name="things">The thing to touch, and the others that a hint may show at instead, such as where it is to go.</param>
    /// <param name="wait">Runs one frame.</param>
    /// <param name="worthIt">Whether the wait still makes sense, as it does not once what was to be carried has left the picture.</param>
    public bool AwaitCue(IReadOnlyList<SceneObject> things, float from, float seconds, Action wait, Func<bool>? worthIt = null)
    {
        if (Drawing.Renderer is null)
            return true;
        for (var until = Clock.UnscaledTime + seconds; !things.Any(thing => WasCued(thing, from)); wait())
        {
            if (Clock.UnscaledTime >= until || worthIt?.Invoke() == false)
                return false;
        }
        return true;
    }

    /// <summary>Whether a thing shows anywhere in the picture now, as a cue at it would.</summary>
    public static bool InView(SceneObject thing) =>
        thing.Exists() && thing.IsLive && Where(thing) is { } drawn
        && drawn.Max.X >= 0 && drawn.X <= Screen.Width && drawn.Max.Y >= 0 && drawn.Y <= Screen.Height;

    /// <summary>
    /// Whether anything drawn within reach of what the thing draws changed since a moment, or a hand or an arrow pointed there. A
    /// thing that is gone or off screen, or that draws nothing and is taken where no screen pixel is, shows no cue.
    /// </summary>
    private bool WasCued(SceneObject thing, float from)
    {
        if (!thing.Exists() || !thing.IsLive || Where(thing) is not { } drawn)
            return false;
        var area = Round(drawn, Surround).Intersect(Screen.Area);
        // A slow hint, such as a bobbing hand, may differ little from one glance to the next but much from the first.
        var (first, before) = ((Glance?)null, (Glance?)null);
        foreach (var glance in _glances.Where(glance => glance.Time >= from))
        {
            if (Array.Exists(glance.Pointing, pointer => Pointers.PointsInto(pointer, area)))
                return true;
            // While a camera moves, all that it shows moves with it, which points at nothing.
            if (before is not null && !glance.SeesAs(before))
                first = null;
            else if (before is not null && (glance.Differs(before, area) || glance.Differs(first!, area)))
                return true;
            (first, before) = (first ?? glance, glance);
        }
        return false;
    }

    /// <summary>An area and the margin round it.</summary>
    private static Rect Round(Rect area, float margin) =>
        new(area.X - margin, area.Y - margin, area.Width + 2 * margin, area.Height + 2 * margin);

    /// <summary>
    /// What a thing draws on screen, or for one that shows nothing of its own and only takes what is dropped there, such as a tray's
    /// mouth or a socket waiting for its nut, the pixel where it does. A thing whose own look the tour has taken away is not seen.
    /// </summary>
    private static Rect? Where(SceneObject thing)
    {
        if (Sight.Drawn(thing) is { } drawn)
            return drawn;
        var pixel = Sight.PixelOf(thing);
        var showsNothing = !thing.GetAllInTree<Visual>().Exists(visual => visual.IsRunning);
        return showsNothing && Screen.Area.Contains(pixel) ? new Rect(pixel.X, pixel.Y, 0, 0) : null;
    }

    /// <summary>
    /// A small picture, a pixel for every few of the window's, where in it things were drawn that point at nothing, and where the
    /// screen's cameras stood, and what the hints that point and show pointed at.
    /// </summary>
    private sealed record Glance(float Time, int Width, int Height, byte[] Pixels, Rect[] Nowhere, Matrix4x4[] Views)
    {
        /// <summary>Enough to see the gentlest glow that pulses over a part. A still picture is drawn alike every time.</summary>
        private const int Difference = 20;

        public Rect[] Pointing { get; private init; } = [];

        /// <summary>
        /// Takes a glance, and where pointers are drawn a second picture without them, to tell which of them show: a pointer that a
        /// nearer thing covers changes no pixel.
        /// </summary>
        public static Glance Take(Rect[] nowhere, List<Pointers.Pointer> pointers)
        {
            Matrix4x4[] views =
                [.. Camera.InOrder().Where(camera => camera.Target is null).Select(camera => camera.View * camera.Projection)];
            var glance = Of(Picture.Glimpse(Shrink), views);
            if (pointers.Count == 0)
                return glance with { Nowhere = nowhere };
            // What points at nothing may move over a pointer, but the pointer's own pixels are all that tell whether it shows.
            var without = Of(Picture.GlimpseWithout(Shrink, pointers.Select(pointer => pointer.Visual).ToHashSet()), views);
            return glance with
            {
                Nowhere = nowhere, Pointing = [.. Pointers.Seen(pointers, area => glance.ShareDiffering(without, area))],
            };
        }

        private static Glance Of(Texture picture, Matrix4x4[] views)
        {
            var (source, pixels) = (picture.Pixels, new byte[picture.Width * picture.Height * 3]);
            for (var (from, to) = (0, 0); to < pixels.Length; (from, to) = (from + 4, to + 3))
                (pixels[to], pixels[to + 1], pixels[to + 2]) = (source[from], source[from + 1], source[from + 2]);
            return new Glance(Clock.UnscaledTime, picture.Width, picture.Height, pixels, [], views);
        }

        /// <summary>Whether the screen's cameras stood where they did in another glance.</summary>
        public bool SeesAs(Glance other) => Views.AsSpan().SequenceEqual(other.Views);

        /// <summary>Whether a share of an area of the screen looks different, where neither picture has what points at nothing.</summary>
        public bool Differs(Glance other, Rect area)
        {
            var (left, bottom, right, top) = PixelsOf(area);
            var needed = Math.Max(4, (right - left) * (top - bottom) / 200);
            return Changed(other, area, needed, Difference) >= needed;
        }

        /// <summary>
        /// The share of an area of the screen that is drawn differently at all, where neither picture has what points at nothing. A
        /// picture of the same things is drawn alike every time, so a pale hand over a pale face differs at its every pixel.
        /// </summary>
        public float ShareDiffering(Glance other, Rect area)
        {
            var (left, bottom, right, top) = PixelsOf(area);
            var all = Math.Max(0, right - left) * Math.Max(0, top - bottom);
            return all == 0 ? 0 : Changed(other, area, all, 0) / (float)all;
        }

        /// <summary>How many pixels of an area differ by more than some amount, counted up to a number that is enough.</summary>
        private int Changed(Glance other, Rect area, int enough, int above)
        {
            var scale = Width / (float)Screen.Width;
            var (left, bottom, right, top) = PixelsOf(area);
            var changed = 0;
            for (var y = bottom; y < top; y++)
            {
                for (var x = left; x < right; x++)
                {
                    var differs = Picture.Difference(Pixels, other.Pixels, (y * Width + x) * 3) > above;
                    if (differs && !IsNowhere(x, y, scale) && !other.IsNowhere(x, y, scale) && ++changed >= enough)
                        return changed;
                }
            }
            return changed;
        }

        /// <summary>The small picture's pixels that an area of the screen covers, within the picture.</summary>
        private (int Left, int Bottom, int Right, int Top) PixelsOf(Rect area)
        {
            var scale = Width / (float)Screen.Width;
            return (Math.Max(0, (int)(area.X * scale)), Math.Max(0, (int)(area.Y * scale)),
                Math.Min(Width, (int)MathF.Ceiling(area.Max.X * scale)), Math.Min(Height, (int)MathF.Ceiling(area.Max.Y * scale)));
        }

        private bool IsNowhere(int x, int y, float scale) =>
            Array.Exists(Nowhere, area => area.Contains(new Vector2(x + .5f, y + .5f) / scale));
    }
}
