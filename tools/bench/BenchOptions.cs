using Korvath.Desktop;
using Korvath.Tour;

namespace Korvath.Bench;

/// <summary>What to play and what to measure.</summary>
/// <param name="Soaks">Whether to watch what a long sitting leaves behind, instead of timing it.</param>
internal sealed record BenchOptions(Play Play, bool Soaks, Options Game)
{
    public const string Usage = """
        Plays the game in a real window, by pointer and as fast as it will go, and prints what it costs.

        Usage: bench [--visits N | --job TOY:DAMAGE] [--soak] [options of the game]

          --visits N         play from the first launch through N customers (default: 3)
          --job TOY:DAMAGE   play one job, such as 台灯:0+2
          --soak             draw few frames and time none, but print what is held after every fifth visit
          --seed N           the default brings a doll, a machine and a wooden toy in three visits
        """;

    /// <exception cref="FormatException">The number of visits or the job is malformed.</exception>
    /// <exception cref="StartupException">One of the game's options is.</exception>
    public static BenchOptions Parse(string[] arguments)
    {
        Play play = new VisitsPlay(3);
        var soaks = false;
        List<string> forGame = ["--seed", "1", "--language", "zh"];
        for (var words = new Queue<string>(arguments); words.TryDequeue(out var word);)
        {
            if (word == "--visits")
                play = new VisitsPlay(int.Parse(words.TryDequeue(out var count) ? count : ""));
            else if (word == "--job")
                play = JobPlay.Parse(words.TryDequeue(out var job) ? job : "");
            else if (word == "--soak")
                soaks = true;
            else
                forGame.Add(word);
        }
        return new(play, soaks, Options.Parse(play is JobPlay ? [.. forGame, "--debug"] : forGame));
    }
}
