namespace Korvath.Tour;

/// <summary>Ends the move in hand, since the things that it works on may be gone. The player then looks afresh.</summary>
public sealed class MoveCutShortException : Exception;
