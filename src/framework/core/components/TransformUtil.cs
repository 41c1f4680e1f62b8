using Engine;

namespace Tellimo.Vomo;

/// <summary>Dresses a skinned character.</summary>
public static class TransformUtil
{
    /// <summary>
    /// Merges the clothes' skinned meshes into one mesh on the body, moved by the body's bones of the same names.
    /// Each piece becomes one section, made of its own first section and drawn with its first material.
    /// </summary>
    public static void ChangeCloth(SceneObject? playerBody, SceneObject?[]? cloth)
    {
        if (!playerBody.Exists() || cloth is null)
            return;
        var roots = cloth.Select(root => root.OrNull()).OfType<SceneObject>().ToList();
        var pieces = roots.SelectMany(root => root.GetAllInTree<MeshVisual>(includeInactive: true))
            .Where(piece => piece is { Mesh.Sections.Length: > 0, Bones.Length: > 0 })
            .ToList();
        if (pieces.Count == 0)
            return;

        var outfit = new Outfit(playerBody.Tree(includeInactive: false));
        pieces.ForEach(outfit.Add);
        var visual = playerBody.GetOrAdd<MeshVisual>();
        visual.Mesh = outfit.Mesh;
        visual.Mesh.Name = roots[0].Name;
        visual.Bones = [.. outfit.Bones];
        visual.Materials = [.. pieces.Select(piece => piece.Material)];
    }

    private sealed class Outfit(List<SceneObject> skeleton)
    {
        public Mesh Mesh { get; } = new();

        public List<SceneObject> Bones { get; } = [];

        public void Add(MeshVisual piece)
        {
            var part = piece.Mesh!;
            var (start, count) = (Mesh.Positions.Length, part.Positions.Length);
            T[] Join<T>(IReadOnlyList<T> mine, IReadOnlyList<T> theirs, T filler) =>
                [.. mine, .. theirs, .. Enumerable.Repeat(filler, count - theirs.Count)];

            var boneIndices = piece.Bones.Select((bone, i) => AddBone(bone.Name, part.RestPoses[i])).ToArray();
            Mesh.Positions = [.. Mesh.Positions, .. part.Positions];
            Mesh.Normals = Join(Mesh.Normals, part.Normals, Vector3.UnitY);
            Mesh.Colors = Join(Mesh.Colors, part.Colors, Color.White);
            Mesh.Uv0 = Join(Mesh.Uv0, part.Uv0, default);
            Mesh.Uv1 = Join(Mesh.Uv1, part.Uv1, default);
            Mesh.Weights = Join(Mesh.Weights, [.. part.Weights.Select(weights => Renumber(weights, boneIndices))], default);
            Mesh.Sections = [.. Mesh.Sections, [.. part.Sections[0].Select(corner => start + corner)]];
        }

        private static BoneWeights Renumber(BoneWeights weights, byte[] indices) =>
            new(indices[weights.Bone0], indices[weights.Bone1], indices[weights.Bone2], indices[weights.Bone3], weights.Shares);

        /// <summary>The bone's new index. One that the body lacks is left out, and its vertices follow the first bone.</summary>
        private byte AddBone(string name, Matrix4x4 restPose)
        {
            if (skeleton.Find(bone => bone.Name == name) is not { } namesake)
                return 0;
            Bones.Add(namesake);
            Mesh.RestPoses = [.. Mesh.RestPoses, restPose];
            return checked((byte)(Bones.Count - 1));
        }
    }
}
