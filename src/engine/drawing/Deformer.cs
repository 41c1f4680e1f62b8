/*
 * Bends a private copy of a mesh by blend shapes first and bones second. Pose compares the source,
 * the weights and the bone matrices with those it stored last time, and rebuilds the copy from the
 * source if any differ. The returned mesh belongs to the deformer, which overwrites it in later
 * calls and releases it when the source changes.
 */
namespace Engine;

/// <summary>Keeps one visual's bent copy of a mesh, and bends it again only when a weight or a bone has changed.</summary>
internal sealed class Deformer
{
    private Mesh? _source;
    private Mesh _posed = new();
    private int _sourceVersion;
    private float[] _weights = [];
    private Matrix4x4[] _bones = [];

    public Mesh Pose(Mesh source, float[] weights, SceneObject[] bones, SceneObject owner)
    {
        // The single | runs all three, as each also stores its new state; with || a later change
        // would be missed until the next call.
        if (Adopt(source) | TakeWeights(weights) | TakeBones(source, bones, owner))
        {
            // Shapes and bones change the copy in place, so each rebuild starts from the unbent
            // source, or the bends would add up.
            source.Positions.CopyTo(_posed.Positions, 0);
            source.CopyNormalsTo(_posed.OpenNormals());
            // Weights run from 0 to 100: 25 gives a share of 0.25, and 150 counts as 100.
            for (var i = 0; i < Math.Min(_weights.Length, source.BlendShapes.Length); i++)
                AddShape(source.BlendShapes[i], Math.Clamp(_weights[i], 0, 100) / 100);
            if (_bones.Length > 0)
                Skin(source.Weights);
            _posed.MarkChanged();
        }
        return _posed;
    }

    public void Release() => _posed.Release();

    private bool Adopt(Mesh source)
    {
        if (source == _source && source.Version == _sourceVersion)
            return false;
        (_source, _sourceVersion) = (source, source.Version);
        _posed.Release();
        _posed = new Mesh
        {
            Name = source.Name,
            Positions = new Vector3[source.Positions.Length],
            Normals = new Vector3[source.NormalCount],
        };
        source.LendLooksTo(_posed);
        return true;
    }

    private bool TakeWeights(float[] weights)
    {
        if (weights.AsSpan().SequenceEqual(_weights))
            return false;
        Array.Resize(ref _weights, weights.Length);
        weights.CopyTo(_weights, 0);
        return true;
    }

    private bool TakeBones(Mesh source, SceneObject[] bones, SceneObject owner)
    {
        Array.Resize(ref _bones, Math.Min(bones.Length, source.RestPoses.Length));
        if (_bones.Length == 0)
            return false;
        var toOwner = Matrix4x4.Invert(owner.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        var changed = false;
        for (var i = 0; i < _bones.Length; i++)
        {
            // Applied left to right: rest pose, then the bone's place in the world, then into the
            // owner's space. A move shared by owner and bones thus cancels out, but for rounding.
            var bone = source.RestPoses[i] * bones[i].WorldMatrix * toOwner;
            changed |= bone != _bones[i];
            _bones[i] = bone;
        }
        return changed;
    }

    private void AddShape(BlendShape shape, float share)
    {
        if (share != 0)
            shape.AddTo(_posed.Positions, _posed.OpenNormals(), share);
    }

    private void Skin(BoneWeights[] weights)
    {
        Vector3[] positions = _posed.Positions, normals = _posed.OpenNormals();
        for (var i = 0; i < weights.Length; i++)
        {
            ref var w = ref weights[i];
            var blended = _bones[w.Bone0] * w.Shares.X + _bones[w.Bone1] * w.Shares.Y;
            // Vertices with at most two bones skip the second pair of matrices.
            if (w.Shares.Z > 0 || w.Shares.W > 0)
                blended += _bones[w.Bone2] * w.Shares.Z + _bones[w.Bone3] * w.Shares.W;
            positions[i] = Vector3.Transform(positions[i], blended);
            if (i < normals.Length)
                normals[i] = Vector3.TransformNormal(normals[i], blended);
        }
    }
}
