/*
 * Prints a thread's stack when given --read-stack; otherwise plays what the options ask for. With
 * --launch it plays a single launch in this very process, else Troupe starts processes for the
 * plays. Exit code 2 means wrong options.
 */
using System.Globalization;
using Korvath.Tour;

// Checked before the parser, which would reject this option as unknown.
if (args is [FrozenGame.ReadStack, var process, var thread])
{
    var (id, managed) = (int.Parse(process, CultureInfo.InvariantCulture), int.Parse(thread, CultureInfo.InvariantCulture));
    Console.WriteLine(FrozenGame.StackOf(id, managed));
    return 0;
}

try
{
    var options = TourOptions.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(TourOptions.Usage);
        return 0;
    }
    if (options.Launch is var (folder, number))
        return Sitting.Run(options.Plays.Single(), options, folder, number);
    var outcomes = Troupe.Run(options, outcome => Console.WriteLine(outcome.Report));
    var stuck = outcomes.Count(outcome => outcome.IsStuck);
    Console.WriteLine($"{outcomes.Count} played, {stuck} stuck");
    return stuck == 0 ? 0 : 1;
}
catch (FormatException error)
{
    Console.Error.WriteLine($"tour: {error.Message} Try --help.");
    return 2;
}
