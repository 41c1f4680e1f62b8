/*
 * Lays the rope afresh each frame, then turns its segments from the end back to the start.
 */
using Engine;

namespace Tellimo.Korvath;

/// <summary>A rope whose segments are long in Y rather than in Z.</summary>
public sealed class RopeExtension : RopeBase
{
    [FilledByScene]
    public SceneObject _controlTransform = null!;
    [FilledByScene]
    public SceneObject _centerTansform = null!;

    protected override void OnFrame()
    {
        Lay(_centerTansform, _controlTransform);
        for (var i = _ropePointList.Count - 1; i > 0; i--)
        {
            var segment = _ropePointList[i];
            segment.Face(_ropePointList[i - 1].Position);
            // Face aims Z at the neighbour; this quarter turn brings the long Y axis onto that
            // line.
            segment.TurnLocally(new Vector3(90, 0, 0));
            segment.SetLocalAngleY(0);
        }
        // The first segment has no predecessor to face, so it copies the second's finished angles.
        if (_ropePointList is [var first, var second, ..])
            first.LocalEuler = second.LocalEuler;
    }
}
