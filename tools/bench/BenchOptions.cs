using Korvath.Desktop;
using Korvath.Tour;

namespace Korvath.Bench;

/// <summary>What to play and what to measure.</summary>
/// <param name="Soaks">Whether to watch what a long sitting leaves behind, instead of timing it.</param>
/// <param name="InRealTime">Whether the game is held to 60 updates a second, so that the sound device plays what a player hears.</param>
/// <param name="Stands">Whether the game stands still at each place's first wait for the child, to see what waiting costs.</param>
internal sealed record BenchOptions(Play Play, bool Soaks, int Sample, bool InRealTime, bool Stands, Options Game)
{
    public const string Usage = """
        Plays the game in a real window, by pointer and as fast as it will go, and prints what it costs.

        Usage: bench [--visits N | --job TOY:DAMAGE] [--sample N | --soak] [--real-time] [--stand] [options of the game]

          --visits N         play from the first launch through N customers (default: 4, which has every kind of toy)
          --job TOY:DAMAGE   play one job, such as 台灯:0+2
          --sample N         draw and time only one second of play in N, to be done sooner
          --soak             draw few frames and time none, but print what is held after every fifth visit
          --real-time        play no faster than a player would, so that the sound is heard as in the game
          --stand            stand still for 15 s where a hand first shows the child what to do in each place (the
                             reception and each kind of toy), and print what a second of waiting costs after 5 s, or that
                             no wait was found there (the title is always stood on)
        """;

    /// <exception cref="FormatException">A number or the job is malformed.</exception>
    /// <exception cref="StartupException">One of the game's options is.</exception>
    public static BenchOptions Parse(string[] arguments)
    {
        Play play = new VisitsPlay(4);
        var (soaks, sample, inRealTime, stands) = (false, 1, false, false);
        List<string> forGame = ["--seed", "1", "--language", "zh"];
        for (var words = new Queue<string>(arguments); words.TryDequeue(out var word);)
        {
            if (word == "--visits")
                play = new VisitsPlay(Count(words));
            else if (word == "--job")
                play = JobPlay.Parse(words.TryDequeue(out var job) ? job : "");
            else if (word == "--sample")
                sample = Count(words);
            else if (word == "--soak")
                soaks = true;
            else if (word == "--real-time")
                inRealTime = true;
            else if (word == "--stand")
                stands = true;
            else
                forGame.Add(word);
        }
        return new(play, soaks, sample, inRealTime, stands, Options.Parse(play is JobPlay ? [.. forGame, "--debug"] : forGame));
    }

    private static int Count(Queue<string> words) => words.TryDequeue(out var word) && int.TryParse(word, out var count) && count > 0
        ? count
        : throw new FormatException("--visits and --sample take a number from 1 up.");
}
