namespace Dravik;

public sealed partial class BezierCurve
{
    private const int SamplesPerSlot = 4;

    /// <summary>The point in the world at t, moving in steps of even length however the handles bunch the curve.</summary>
    public Vector3 GetVectorLinearMode(float t)
    {
        UpdateCurveDataIfNecessary();
        if (linearMappedPoints is null)
            UpdateLinearData();
        return HasPointAt(t) ? GetVector(EvenOut(Confine(t))) : Owner.Position;
    }

    /// <summary>Builds the even-speed table. It is measured in node space, like the length, so the object's scale plays no part.</summary>
    public void UpdateLinearData()
    {
        var length = CurveLength;
        var slots = new LinearModeData?[customLinearModeRes > 0 ? customLinearModeRes : (int)(length * (int)resolutionFactor)];
        linearMappedPoints = slots;
        if (length == 0)
            return;

        var samples = SamplesPerSlot * slots.Length;
        var (previous, travelled) = (NodeSpacePoint(0), 0f);
        for (var sample = 1; sample < samples; sample++)
        {
            var t = (float)sample / samples;
            var point = NodeSpacePoint(t);
            (previous, travelled) = (point, travelled + Vector3.Distance(previous, point));
            var slot = (int)(travelled / (length / slots.Length));
            if (slot < slots.Length)
                slots[slot] ??= new LinearModeData(travelled / length, t);
        }
    }

    /// <summary>The mapped time of the slot that t falls in. Before the first slot and from the last one on, t stays as it is.</summary>
    private float EvenOut(float t)
    {
        if (t is 0 or 1)
            return t;
        var mapped = t;
        foreach (var slot in linearMappedPoints!)
        {
            if (slot is null)
                continue;
            if (t < slot.time)
                return mapped;
            mapped = slot.mappedTime;
        }
        return t;
    }

    /// <summary>A share of the measured length, and the t that reaches it.</summary>
    public sealed record LinearModeData(float time, float mappedTime);
}
