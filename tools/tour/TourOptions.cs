namespace Korvath.Tour;

/// <summary>What the tour was asked to play, and how.</summary>
public sealed record TourOptions
{
    public const string Usage = """
        Plays the game by pointer, as a child would, and says where it sticks.

          --job TOY:DAMAGE   one job from the scan to the return, such as 台灯:0+2 (may be repeated)
          --all-jobs         every job that can be drawn
          --kind KIND        with --all-jobs: only doll, machine or wood
          --toy TOY          with --all-jobs: only this toy
          --visits N         from the first launch: the title, then N customers
          --scribble         add bursts of random taps, drags and releases
          --seed S           the seed of the game and of the player (default 1)
          --pictures DIR     save a picture of each step, and a contact sheet of each play
          --at-once N        how many plays run side by side (default: half the processors)
          --verbose          print each step and each line of the game's log
        """;

    public IReadOnlyList<Play> Plays { get; init; } = [];
    public bool Scribbles { get; init; }
    public int Seed { get; init; } = 1;
    public string? PictureFolder { get; init; }
    public int AtOnce { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);
    public bool IsVerbose { get; init; }
    public bool WantsHelp { get; init; }

    /// <summary>Set for the process that the tour starts for each play.</summary>
    public bool PlaysHere { get; init; }

    /// <exception cref="FormatException">An option is unknown or its value is wrong.</exception>
    public static TourOptions Parse(params IEnumerable<string> arguments)
    {
        var (options, rest, plays) = (new TourOptions(), new Queue<string>(arguments), new List<Play>());
        (bool IsAsked, string? Kind, string? Toy) all = default;
        while (rest.TryDequeue(out var option))
        {
            string Text() => rest.TryDequeue(out var value) ? value : throw new FormatException($"{option} needs a value.");
            int Number(int least) => int.TryParse(Text(), out var number) && number >= least
                ? number
                : throw new FormatException($"{option} needs a whole number of at least {least}.");
            switch (option)
            {
                case "--job": plays.Add(JobPlay.Parse(Text())); break;
                case "--all-jobs": all.IsAsked = true; break;
                case "--kind": all.Kind = Text(); break;
                case "--toy": all.Toy = Text(); break;
                case "--visits": plays.Add(new VisitsPlay(Number(1))); break;
                case "--scribble": options = options with { Scribbles = true }; break;
                case "--seed": options = options with { Seed = Number(0) }; break;
                case "--pictures": options = options with { PictureFolder = Path.GetFullPath(Text()) }; break;
                case "--at-once": options = options with { AtOnce = Number(1) }; break;
                case "--verbose": options = options with { IsVerbose = true }; break;
                case "--here": options = options with { PlaysHere = true }; break;
                case "--help": return options with { WantsHelp = true };
                default: throw new FormatException($"Unknown option {option}.");
            }
        }
        if (all.IsAsked)
            plays.AddRange(JobPlay.All(all.Kind).Where(job => all.Toy is null || job.Toy == all.Toy));
        return plays.Count > 0 ? options with { Plays = plays } : throw new FormatException("There is nothing to play.");
    }

    /// <summary>The arguments that make a process of its own run one play with these options.</summary>
    public IEnumerable<string> ArgumentsFor(Play play) =>
    [
        "--here", .. play.Arguments, "--seed", $"{Seed}",
        .. Scribbles ? ["--scribble"] : Array.Empty<string>(),
        .. IsVerbose ? ["--verbose"] : Array.Empty<string>(),
        .. PictureFolder is null ? Array.Empty<string>() : ["--pictures", PictureFolder],
    ];
}
