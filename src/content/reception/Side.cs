namespace Korvath.Content;

/// <summary>A side of the reception, as the sign of its X.</summary>
public enum Side { Left = -1, Right = 1 }
