using Engine;

namespace Tellimo.Korvath;

/// <summary>A chain of segments whose ends sit on fixed points and whose middle follows a curve between them.</summary>
public abstract class RopeBase : Component
{
    /// <summary>From the outer end inwards.</summary>
    [FilledByScene]
    public List<SceneObject> _startPointList = [];

    /// <summary>From the outer end inwards.</summary>
    [FilledByScene]
    public List<SceneObject> _endPointList = [];

    /// <summary>The segments, from start to end.</summary>
    [FilledByScene]
    public List<SceneObject> _ropePointList = [];

    /// <summary>The share of the curve between two segments.</summary>
    public float _dis = 0.1f;

    /// <summary>The curve's points, kept from frame to frame so that laying the rope makes no garbage.</summary>
    private readonly List<Vector3> _curve = [];

    /// <summary>Moves <paramref name="center"/> between the inner anchors first, since the control point usually hangs from it.</summary>
    protected void Lay(SceneObject center, SceneObject control)
    {
        var (v0, v1) = (_startPointList[^1].Position, _endPointList[^1].Position);
        center.Position = (v0 + v1) / 2;
        _curve.Clear();
        new Arc(v0, control.Position, v1).Sample(_dis, _curve);
        for (var i = _startPointList.Count; i < Math.Min(_ropePointList.Count, _curve.Count); i++)
            _ropePointList[i].Position = _curve[i];
        for (var i = 0; i < _startPointList.Count; i++)
            _ropePointList[i].Position = _startPointList[i].Position;
        for (var i = 0; i < _endPointList.Count; i++)
            _ropePointList[^(i + 1)].Position = _endPointList[i].Position;
    }
}
