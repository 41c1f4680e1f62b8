namespace Engine;

/// <summary>Tracks that play together for a length of time.</summary>
public sealed class AnimationClip : Asset
{
    public AnimationClip(string name, float length, params IEnumerable<Track> tracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Tracks) = (name, length, [.. tracks]);
    }

    public float Length { get; }
    public bool Loops { get; init; }
    public List<Track> Tracks { get; }
    public List<ClipEvent> Events { get; } = [];
}

/// <summary>Sends a message to the animator's object when a clip passes a time, in seconds.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null);
