/*
 * Turns the command line into an immutable record of plays, mishaps and settings, and turns that
 * record back into the arguments of a process that runs a single launch. Parse goes from left to
 * right, replacing the record with an altered copy for each setting: a repeated setting takes its
 * last value, while plays and mishaps add up. A launched process knows only what ArgumentsFor
 * passes on, so a new option that affects play must be added there as well as in Parse.
 */
namespace Korvath.Tour;

/// <summary>What the tour was asked to play, and how.</summary>
public sealed record TourOptions
{
    /// <summary>
    /// Leaves out --launch and --read-stack, which the tour passes to processes it starts itself.
    /// </summary>
    public const string Usage = """
        Plays the game by pointer, as a child would, and says where it sticks.

          --job TOY:DAMAGE   one job from the scan to the return, such as 台灯:0+2 (may be repeated); only damage
                             that the game deals, though the test panel opens any
          --all-jobs         every job that can be drawn
          --kind KIND        with --all-jobs: only doll, machine or wood
          --toy TOY          with --all-jobs: only this toy
          --visits N         from the first launch: the title, then N customers
          --scribble         add bursts of random taps, drags and releases
          --interrupt        at random moments, minimise or lose the focus; with --visits, also go back by key or button
          --quits N          with --visits: close the game at a random moment and launch it again, N times
          --kills N          with --visits: the same, but kill its process
          --kills-after-writes N
                             with --visits: the same, but kill it just after a frame that wrote the balance, the
                             pending price, the photo ring or a photo, or a payment's first or last heart
          --slow-frames      now and then, make a run of frames take 50 to 100 ms each, as a busy machine does
          --freeze           at a random moment, hold the game's thread in a frame for a minute, as a wait that
                             never ends would; the tour must say that the game froze
          --spoil WHAT       with --visits: play again after cutting short the preferences, the settings or a photo,
                             or (on Linux) with a data folder that turns full or read-only
          --without HINT     take one kind of hint away, to see where a child needs it: ring, glow, hand, arrow,
                             sparkle, shake, moving (which holds hints still) or wiping (which shows a doll's
                             dust as it lay before the brush)
          --size WxH         the window's size (default 1280x720); the picture stays 16:9, with black bars
          --seed S           the seed of the game and of the player (default 1)
          --pictures DIR     save a picture of each step, and a contact sheet of each play
          --at-once N        how many plays run side by side (default: half the processors)
          --verbose          print each step and each line of the game's log
        """;

    /// <summary>
    /// Parse returns this empty only when help is asked for; otherwise it throws if there is
    /// nothing to play.
    /// </summary>
    public IReadOnlyList<Play> Plays { get; init; } = [];
    /// <summary>
    /// Kept in the order of the arguments, which is also the order in which Sitting begins, judges
    /// and clears them up.
    /// </summary>
    public IReadOnlyList<Mishap> Mishaps { get; init; } = [];
    public bool Scribbles { get; init; }

    /// <summary>The kind of hint that the plays go without, if any.</summary>
    public HintKind? Without { get; init; }
    /// <summary>
    /// Sitting derives the seed of each launch from this one and the launch's number.
    /// </summary>
    public int Seed { get; init; } = 1;
    public (int Width, int Height) Window { get; init; } = (Screen.Width, Screen.Height);
    public string? PictureFolder { get; init; }
    /// <summary>
    /// At least 1, since a single processor halves to 0; eight processors give 4.
    /// </summary>
    public int AtOnce { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);
    public bool IsVerbose { get; init; }
    public bool WantsHelp { get; init; }

    /// <summary>Set for the processes that the tour starts: the play's data folder, and how many launches have used it before.</summary>
    public (string Folder, int Number)? Launch { get; init; }

    /// <summary>
    /// The first launch plus the relaunches that mishaps ask for: --quits 3 makes four.
    /// </summary>
    public int Launches => 1 + Mishaps.Sum(mishap => mishap.Relaunches);

    /// <exception cref="FormatException">An option is unknown or its value is wrong.</exception>
    public static TourOptions Parse(params IEnumerable<string> arguments)
    {
        // Plays gather in a list of their own and enter the record only at the end, once the whole
        // command line has been read.
        var (options, rest, plays) = (new TourOptions(), new Queue<string>(arguments), new List<Play>());
        (bool IsAsked, string? Kind, string? Toy) all = default;
        while (rest.TryDequeue(out var option))
        {
            // Takes the next argument whatever it looks like, so "--kind --seed" reads --seed as
            // the kind. Each call uses up one argument, so an option must call it exactly once per
            // value.
            string Text() => rest.TryDequeue(out var value) ? value : throw new FormatException($"{option} needs a value.");
            // The bound is inclusive: --visits 1 passes and --visits 0 throws. Text that is no
            // number, or one too large for an int, throws the same error.
            int Number(int least) => int.TryParse(Text(), out var number) && number >= least
                ? number
                : throw new FormatException($"{option} needs a whole number of at least {least}.");
            switch (option)
            {
                case "--job": plays.Add(JobPlay.Parse(Text())); break;
                // Only noted here and acted on after the loop, so that --kind and --toy count
                // whether they come before or after it.
                case "--all-jobs": all.IsAsked = true; break;
                case "--kind": all.Kind = Text(); break;
                case "--toy": all.Toy = Text(); break;
                case "--visits": plays.Add(new VisitsPlay(Number(1))); break;
                case "--scribble": options = options with { Scribbles = true }; break;
                case "--without": options = options with { Without = HintKind.Parse(Text()) }; break;
                case "--interrupt": options = options.With(new Interruptions()); break;
                case "--quits": options = options.With(new Endings(Number(1), Ending.Quit)); break;
                case "--kills": options = options.With(new Endings(Number(1), Ending.Kill)); break;
                case "--kills-after-writes": options = options.With(new Endings(Number(1), Ending.KillAfterWrite)); break;
                case "--slow-frames": options = options.With(new SlowFrames()); break;
                case "--freeze": options = options.With(new Freeze()); break;
                case "--spoil": options = options.With(Spoiling(Text())); break;
                case "--size": options = options with { Window = Picture.ParseSize(Text()) }; break;
                case "--seed": options = options with { Seed = Number(0) }; break;
                // Made absolute here, so that the path passed on to the launched processes does
                // not depend on their working directory.
                case "--pictures": options = options with { PictureFolder = Path.GetFullPath(Text()) }; break;
                case "--at-once": options = options with { AtOnce = Number(1) }; break;
                case "--verbose": options = options with { IsVerbose = true }; break;
                // Takes two values, the folder and then the number counted from 0. The tuple is
                // evaluated from left to right, which matches the order that ArgumentsFor writes.
                case "--launch": options = options with { Launch = (Text(), Number(0)) }; break;
                // Returns at once, so later arguments go unchecked, though a wrong one before it
                // has already thrown.
                case "--help": return options with { WantsHelp = true };
                default: throw new FormatException($"Unknown option {option}.");
            }
        }
        // Adds to the plays named by --job rather than replacing them. The toy must match exactly.
        if (all.IsAsked)
            plays.AddRange(JobPlay.All(all.Kind).Where(job => all.Toy is null || job.Toy == all.Toy));
        // Relaunches carry on in one play's data folder, so they need exactly one play, and that
        // from --visits. At most one mishap may ask for them: --quits 2 with --kills 1 is refused,
        // since the launches of both would be summed.
        if (options.Launches > 1 && (plays is not [VisitsPlay] || options.Mishaps.Count(mishap => mishap.Relaunches > 0) > 1))
            throw new FormatException("--quits, --kills, --kills-after-writes and --spoil go with --visits, and one at a time.");
        // Reached with no plays when none were asked for, or when --kind and --toy leave none of
        // the jobs.
        return plays.Count > 0 ? options with { Plays = plays } : throw new FormatException("There is nothing to play.");
    }

    /// <summary>The arguments that make a process of its own run one launch of a play with these options.</summary>
    public IEnumerable<string> ArgumentsFor(Play play, string folder, int launch) =>
    [
        .. play.Arguments, "--seed", $"{Seed}", "--size", $"{Window.Width}x{Window.Height}", "--launch", folder, $"{launch}",
        .. Mishaps.SelectMany(mishap => mishap.Arguments),
        .. Scribbles ? ["--scribble"] : Array.Empty<string>(),
        .. Without is { } kind ? ["--without", kind.Name] : Array.Empty<string>(),
        .. IsVerbose ? ["--verbose"] : Array.Empty<string>(),
        .. PictureFolder is null ? Array.Empty<string>() : ["--pictures", PictureFolder],
    ];

    /// <summary>
    /// On systems other than Linux, "full" and "read-only" fail their guards and fall through to
    /// the same error as an unknown word.
    /// </summary>
    private static Mishap Spoiling(string what) => what switch
    {
        "preferences" or "settings" or "photo" => new Truncation(what),
        "full" when OperatingSystem.IsLinux() => new FullDisk(),
        "read-only" when OperatingSystem.IsLinux() => new ReadOnlyFolder(),
        _ => throw new FormatException($"\"{what}\" is not preferences, settings or photo, nor (on Linux) full or read-only."),
    };

    /// <summary>
    /// Appends to a new list and leaves this record as it was, so the caller must keep the result.
    /// Giving --freeze twice yields two mishaps.
    /// </summary>
    private TourOptions With(Mishap mishap) => this with { Mishaps = [.. Mishaps, mishap] };
}
