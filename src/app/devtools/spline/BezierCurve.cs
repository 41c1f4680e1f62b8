using Engine;

namespace Dravik;

/// <summary>A spline through nodes in its object's space, sampled by a share t of its length.</summary>
public sealed partial class BezierCurve : Component
{
    /// <summary>How far past its end a segment still claims a point, to make up for rounding.</summary>
    private const float SegmentSlack = 0.005f;

    private readonly Vector3[] cacheVectors = new Vector3[MostControlPoints];

    [FilledByScene]
    public List<BezierCurveNode> nodes = [];

    /// <summary>The colour in which an editor draws the curve.</summary>
    public Color debugColor = Color.White;

    [Authored] private ResFactor resolutionFactor = ResFactor.Normal;
    [Authored] private bool isClosedLoop;
    [Authored] private bool applyRootTransform = true;
    [Authored] private int customLinearModeRes;

    /// <summary>Whether an editor draws the curve even while it is not selected.</summary>
    public bool alwaysDrawCurve = true;

    /// <summary>The length of each segment in node space, and then their total.</summary>
    private float[]? cachedLengths;

    private LinearModeData?[]? linearMappedPoints;
    private bool dirty;

    public ResFactor ResolutionFactor
    {
        get => resolutionFactor;
        set => (resolutionFactor, dirty) = (value, true);
    }

    public bool IsClosedLoop
    {
        get => isClosedLoop;
        set => (isClosedLoop, dirty) = (value, true);
    }

    /// <summary>The number of slots in the even-speed table; 0 chooses it by the length.</summary>
    public int CustomLinearModeRes
    {
        get => customLinearModeRes;
        set => (customLinearModeRes, dirty) = (value, true);
    }

    /// <summary>Whether the object's rotation and scale apply. Its position always does.</summary>
    public bool ApplyRootTransform
    {
        get => applyRootTransform;
        set => applyRootTransform = value;
    }

    public float CurveLength
    {
        get
        {
            UpdateCurveDataIfNecessary();
            return cachedLengths![^1];
        }
    }

    public int NodeCount => nodes.Count;

    private int SegmentCount => NodeCount < 2 ? 0 : isClosedLoop ? NodeCount : NodeCount - 1;

    public BezierCurveNode this[int index] => nodes[index];

    public int IndexOf(BezierCurveNode node) => nodes.IndexOf(node);

    public BezierCurveNode AddNode(BezierCurveNode? node = null)
    {
        nodes.Add(node ??= new BezierCurveNode());
        dirty = true;
        return node;
    }

    public void RemoveNode(int index)
    {
        nodes.RemoveAt(index);
        dirty = true;
    }

    public void RemoveNode(BezierCurveNode node)
    {
        if (!nodes.Remove(node))
            throw new ArgumentException("The node is not on this curve.", nameof(node));
        dirty = true;
    }

    /// <summary>The point in the world at t. A closed curve wraps t, an open one clamps it.</summary>
    public Vector3 GetVector(float t) => HasPointAt(t) ? ActualPositionByNodeOrigin(NodeSpacePoint(Confine(t))) : Owner.Position;

    public Vector3 ActualPositionByNodeOrigin(Vector3 origin) =>
        Owner.Position + (applyRootTransform ? Vector3.Transform(origin * Owner.WorldScale, Owner.Rotation) : origin);

    /// <summary>The length as measured with another resolution.</summary>
    public float CalculateCurveLength(ResFactor factor) => SegmentLengths(factor).Sum();

    public void UpdateCurveDataIfNecessary()
    {
        if (cachedLengths is null || dirty)
            UpdateCurveData();
    }

    /// <summary>Measures the curve again. Call it after moving a node or a handle.</summary>
    public void UpdateCurveData()
    {
        var lengths = SegmentLengths(resolutionFactor);
        cachedLengths = [.. lengths, lengths.Sum()];
        if (NodeCount < 2)
            return;
        dirty = false;
        if (linearMappedPoints is not null)
            UpdateLinearData();
    }

    protected override void OnCreated() => UpdateCurveDataIfNecessary();

    private bool HasPointAt(float t) => float.IsFinite(t) && NodeCount >= 2 && CurveLength > 0;

    /// <summary>On a closed curve, whole numbers above 0 mean its end and the others its start.</summary>
    private float Confine(float t) => !isClosedLoop ? Math.Clamp(t, 0, 1) : t > 0 ? t - MathF.Ceiling(t) + 1 : t - MathF.Floor(t);

    private BezierCurveNode NodeAfter(int index) => nodes[(index + 1) % NodeCount];

    private float[] SegmentLengths(ResFactor factor) =>
        [.. Enumerable.Range(0, SegmentCount).Select(index => GetLengthBetweenNodes(nodes[index], NodeAfter(index), factor))];

    private Vector3 NodeSpacePoint(float t)
    {
        var (distance, segment) = (t * CurveLength, 0);
        var lengths = cachedLengths!;
        while (segment < SegmentCount - 1 && distance > lengths[segment] + SegmentSlack)
            distance -= lengths[segment++];

        var count = GetVectorsBetweenNodes(cacheVectors, nodes[segment], NodeAfter(segment));
        return GetCurvedVector(cacheVectors, count, lengths[segment] > 0 ? distance / lengths[segment] : 0);
    }
}
