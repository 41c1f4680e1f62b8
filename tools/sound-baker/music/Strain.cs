namespace Korvath.SoundBaker;

/// <summary>A stretch of a tune: one chord to a bar, and the melody in eighth notes with "|" between its bars.</summary>
internal sealed record Strain(string Chords, string Melody);
