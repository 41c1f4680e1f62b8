namespace Korvath.Tour;

/// <summary>What shows a child how far a turn has got, such as lamps that light one by one or stitches that close a ring.</summary>
/// <param name="What">What it is, for the report if the play sticks.</param>
/// <param name="Drawn">A reading of what it draws now, which changes whenever it draws more.</param>
/// <param name="LooksFull">Whether what it draws looks finished, whatever the game still counts.</param>
public sealed record Gauge(string What, Func<float> Drawn, Func<bool> LooksFull);
