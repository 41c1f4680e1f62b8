namespace Engine;

/// <summary>The fading track that a moving object leaves. It starts at the object and ends at its oldest point.</summary>
public sealed class TrailVisual : Ribbon
{
    private readonly List<(Vector3 Position, float Time)> _marks = [];

    /// <summary>The seconds that each point stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>How far the object must move to leave another point.</summary>
    public float Spacing { get; set; } = 0.005f;

    protected override int PointCount => _marks.Count;

    public void Clear() => _marks.Clear();

    protected override Vector3 PointAt(int index) => _marks[^(index + 1)].Position;

    protected override float ShareAt(int index) => Math.Min(1, (Clock.Time - _marks[^(index + 1)].Time) / Math.Max(Lifetime, 1e-3f));

    protected override void OnLateFrame()
    {
        // A lone point is where the object rests; the next move starts from it afresh.
        if (_marks is [var rest])
            _marks[0] = (rest.Position, Clock.Time - Clock.Delta);
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Owner.Position) >= Spacing)
            _marks.Add((Owner.Position, Clock.Time));
        while (_marks.Count > 1 && Clock.Time - _marks[1].Time >= Lifetime)
            _marks.RemoveAt(0);
    }

    protected override void OnDisabled() => Clear();
}
