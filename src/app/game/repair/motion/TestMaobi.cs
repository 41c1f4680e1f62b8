/*
 * Shifts the bristle bones against the brush's direction of movement, more towards the tip. The
 * first frame records the rest positions; each late frame takes the direction from two successive
 * owner positions and eases the bones.
 */
using Engine;

namespace Korvath.Repair;

/// <summary>Bends a brush's bristles so that they trail behind its movement. A brush at rest stays as it is.</summary>
public sealed class TestMaobi : Component
{
    private const float BendRate = 30;
    private const float MostBendPerBone = 0.05f;
    private const float FollowRate = 10;

    /// <summary>The bones of the bristles, root first.</summary>
    [FilledByScene]
    public SceneObject[] childBone = [];

    public Vector3[] BoneLocalPos = [];
    public Vector3 lastPostion;
    public Vector3 nowPostion;
    public Vector3 m_MoveDir;

    protected override void OnFirstFrame()
    {
        BoneLocalPos = [.. childBone.Select(bone => bone.LocalPosition)];
        // Equal positions give the first late frame no leap from the world origin to react to.
        lastPostion = nowPostion = Owner.Position;
    }

    protected override void OnLateFrame()
    {
        (lastPostion, nowPostion) = (nowPostion, Owner.Position);
        m_MoveDir = (nowPostion - lastPostion).Normalized();
        if (m_MoveDir == Vector3.Zero)
            return;
        foreach (var (i, bone) in childBone.Index())
        {
            var along = Quaternion.Inverse(bone.Rotation).Turn(m_MoveDir) with { Y = 0 };
            var limit = new Vector3(MostBendPerBone * i);
            // The root, index 0, never bends. At 60 frames a second the factor is 0.5 per index
            // against a limit of 0.05, so components beyond 0.1 are clamped.
            var bend = Vector3.Clamp(along * i * Clock.Delta * BendRate, -limit, limit);
            bone.LocalPosition = Vector3.Lerp(bone.LocalPosition, BoneLocalPos[i] - bend, Math.Min(1, Clock.Delta * FollowRate));
        }
    }
}
