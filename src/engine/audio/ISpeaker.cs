namespace Engine;

/// <summary>Makes heard what the engine's voices play. The engine keeps time itself, so a game runs the same without one.</summary>
public interface ISpeaker
{
    /// <summary>Called once a frame with all that should be heard now; whatever is missing has stopped.</summary>
    void Play(ReadOnlySpan<Sounding> sounds);
}

/// <summary>
/// One clip being heard. A new <paramref name="Id"/> starts at <paramref name="Time"/> seconds; a known one runs on by the device's
/// clock. <paramref name="Pan"/> goes from -1 (left) to 1 (right).
/// </summary>
public readonly record struct Sounding(long Id, AudioClip Clip, double Time, float Volume, float Pitch, float Pan, bool Loops);
