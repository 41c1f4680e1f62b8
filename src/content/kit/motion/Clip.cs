using Engine;

namespace Korvath.Content;

/// <summary>
/// A keyframed clip in the writing. Parts and bones are named at any depth ("" is the model), values are measured from the pose they
/// were built in, and keys are spread evenly over the clip: one key holds a pose, and a loop returns to its first key by itself.
/// </summary>
public sealed class Clip
{
    private Clip(string name, float seconds, bool loops) => (Name, Seconds, Loops) = (name, seconds, loops);

    public string Name { get; }

    public float Seconds { get; }

    public bool Loops { get; }

    internal List<Motion> Motions { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Turns a part, in degrees.</summary>
    public Clip Turn(string part, float[]? x = null, float[]? y = null, float[]? z = null) => Turn(part, Keyed(x, y, z));

    /// <summary>Turns a part by a function of the share of the clip that has played: a steady spin, uneven keys.</summary>
    public Clip Turn(string part, Func<float, Vector3> at) => Add(part, Channel.Turn, at);

    /// <summary>Turns "pair.R" by the keys and "pair.L" as its mirror; with <paramref name="alternate"/>, half a loop later.</summary>
    public Clip TurnPair(string pair, float[]? x = null, float[]? y = null, float[]? z = null, bool alternate = false)
    {
        var right = Keyed(x, y, z);
        return Turn(pair + ".R", right).Turn(pair + ".L", share => right(alternate ? (share + 0.5f) % 1 : share) * new Vector3(1, -1, -1));
    }

    public Clip Move(string part, float[]? x = null, float[]? y = null, float[]? z = null) => Move(part, Keyed(x, y, z));

    public Clip Move(string part, Func<float, Vector3> at) => Add(part, Channel.Move, at);

    /// <summary>Scales a part by factors, on all axes or on some.</summary>
    public Clip Scale(string part, float[]? all = null, float[]? x = null, float[]? y = null, float[]? z = null)
    {
        var factors = Keyed(x ?? all ?? [1], y ?? all ?? [1], z ?? all ?? [1]);
        return Add(part, Channel.Grow, share => factors(share) - Vector3.One);
    }

    /// <summary>Squeezes a part flat for a moment, at this share of the clip.</summary>
    public Clip Blink(string eyes, float at = 0.8f) =>
        Add(eyes, Channel.Grow, share => new(0, MathF.Min(MathF.Abs(share - at) * Seconds / 0.09f - 1, 0) * 0.9f, 0));

    /// <summary>Keys a blend shape, from 0 to 100.</summary>
    public Clip Morph(string part, string shape, params float[] weights) => Add(part, Channel.Morph, Keyed(weights, null, null), shape);

    /// <summary>Has a part active only between two shares of the clip.</summary>
    public Clip Show(string part, float from = 0, float to = 1) =>
        Add(part, Channel.Show, share => new(share >= from && share <= to ? 1 : 0));

    /// <summary>Calls a method of the model's components at a share of the clip.</summary>
    public Clip Send(float at, string method, object? argument = null)
    {
        Events.Add(new(at * Seconds, method, argument));
        return this;
    }

    /// <summary>Goes on to another clip when this one has played through.</summary>
    public Clip Then(string next, float fade = 0.15f)
    {
        Transitions.Add(new(Name, next) { ExitTime = 1, Fade = fade });
        return this;
    }

    /// <summary>Starts this clip when a flag or trigger has the value: from one other clip, or from any.</summary>
    public Clip When(string flag, string? from = null, bool value = true, float fade = 0.15f)
    {
        Transitions.Add(new(from, Name) { When = flag, Is = value, Fade = fade });
        return this;
    }

    private Clip Add(string part, Channel channel, Func<float, Vector3> at, string shape = "")
    {
        Motions.Add(new(part, channel, shape, at));
        return this;
    }

    private Func<float, Vector3> Keyed(float[]? x, float[]? y, float[]? z)
    {
        var (alongX, alongY, alongZ) = (Through(x ?? [0]), Through(y ?? [0]), Through(z ?? [0]));
        return share => new(alongX.At(share), alongY.At(share), alongZ.At(share));
    }

    // A loop gets a key beyond each end, so that it runs through its join without slowing.
    private Curve Through(float[] keys) => Loops
        ? new([.. Enumerable.Range(-1, keys.Length + 3).Select(i => ((float)i / keys.Length, keys[(i + keys.Length) % keys.Length]))])
        : new([.. keys.Select((value, i) => ((float)i / Math.Max(keys.Length - 1, 1), value))]);

    internal enum Channel { Move, Turn, Grow, Morph, Show }

    internal sealed record Motion(string Part, Channel Channel, string Shape, Func<float, Vector3> At);
}
