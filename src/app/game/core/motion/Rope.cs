using Engine;

namespace Tellimo.Korvath;

/// <summary>A rope whose segments each face the one before.</summary>
public sealed class Rope : RopeBase
{
    /// <summary>The curve's control point.</summary>
    [FilledByScene]
    public SceneObject a0 = null!;

    [FilledByScene]
    public SceneObject _centerPoint = null!;

    protected override void OnFrame()
    {
        Lay(_centerPoint, a0);
        for (var i = 1; i < _ropePointList.Count; i++)
            _ropePointList[i].Face(_ropePointList[i - 1].Position);
    }
}
