namespace Engine;

/// <summary>An authored path that moves its own object, from where it stands, when told to play.</summary>
public sealed class PathMover : Component
{
    /// <summary>In the world, or in the parent's space if <see cref="IsLocal"/>.</summary>
    public Vector3[] Points { get; set; } = [];

    public bool IsLocal { get; set; }
    public bool IsSmooth { get; set; } = true;
    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Whether the object's +Z is turned along the way.</summary>
    public bool FacesAhead { get; set; }

    /// <summary>The object's turn about the vertical, in degrees, by the share of the way.</summary>
    public Curve? Yaw { get; set; }

    /// <summary>The path's tween, which waits paused until <see cref="Play"/>. Once it has ended, asking gives a new one.</summary>
    public Tween Tween => field is { IsDone: false } ? field : field = Prepare();

    public Tween Play()
    {
        Tween.IsPaused = false;
        return Tween;
    }

    private Tween Prepare() => new Tween(Owner, Duration, Begin) { IsPaused = true }.Eased(Ease).Delayed(Delay);

    private Action<float> Begin()
    {
        var parent = IsLocal ? Owner.Parent : null;
        var route = new Route([Owner.Position, .. Points.Select(point => parent?.ToWorld(point) ?? point)], IsSmooth);
        return share =>
        {
            Owner.Position = route.At(share);
            if (FacesAhead)
                Owner.Face(Owner.Position + route.HeadingAt(share));
            else if (Yaw is not null)
                Owner.Euler = new(0, Yaw.At(share), 0);
        };
    }
}
