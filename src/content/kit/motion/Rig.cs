using System.Runtime.CompilerServices;
using Engine;

namespace Korvath.Content;

/// <summary>A skeleton, described in the model's own space as rods about as thick as the limbs. Bones rest unturned.</summary>
public sealed class Rig
{
    private readonly List<Limb> _limbs = [];

    /// <summary>How wide the band is in which neighbouring bones share the skin.</summary>
    public float Softness { get; init; } = 0.06f;

    /// <summary>Adds a bone that turns about <paramref name="joint"/> and moves the flesh round the rod from there to the tip.</summary>
    public Rig Bone(string name, string? parent, Vector3 joint, Vector3 tip, float radius)
    {
        var parentIndex = parent is null ? -1 : IndexOf(parent);
        _limbs.Add(new(name, parentIndex, joint, Clay.Rod(0, joint, tip, radius)));
        return this;
    }

    /// <summary>Adds the bone as "name.R" on the +X side and mirrored as "name.L". A parent that is a pair is matched by side.</summary>
    public Rig Pair(string name, string parent, Vector3 joint, Vector3 tip, float radius)
    {
        foreach (var (side, flip) in new[] { (".R", Vector3.One), (".L", new Vector3(-1, 1, 1)) })
            Bone(name + side, _limbs.Exists(limb => limb.Name == parent) ? parent : parent + side, joint * flip, tip * flip, radius);
        return this;
    }

    /// <summary>Builds the bones under a model, and beside them a part whose mesh follows them. Returns the part.</summary>
    public SceneObject Skin(SceneObject model, string name, Mesh mesh, Material? material = null)
    {
        var part = model.Part(name, Kept.Of((this, mesh), () => Weighted(mesh)), material ?? Materials.Plush());
        var bones = new SceneObject[_limbs.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var limb = _limbs[i];
            var (parent, origin) = limb.Parent < 0 ? (model, default) : (bones[limb.Parent], _limbs[limb.Parent].Joint);
            bones[i] = parent.Find(limb.Name) ?? parent.Group(limb.Name).At(limb.Joint - origin);
        }
        part.Require<MeshVisual>().Bones = bones;
        return part;
    }

    public SceneObject Skin(SceneObject model, string name, Shape shape, Material? material = null) =>
        Skin(model, name, shape.Mesh, material);

    /// <summary>Fixes a stiff thing, modelled in place, to one bone: eyes, a hat. It scales about its own centre.</summary>
    public SceneObject Pin(SceneObject model, string bone, string name, Shape shape, Material? material = null) =>
        model.Descendant(bone).Part(name, Kept.Of(shape, shape.Centred), material).At(shape.Bounds.Centre - _limbs[IndexOf(bone)].Joint);

    private int IndexOf(string bone) => _limbs.FindIndex(limb => limb.Name == bone) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The rig has no bone \"{bone}\".");

    private Mesh Weighted(Mesh mesh)
    {
        var weighted = mesh.Copy();
        weighted.Weights = Array.ConvertAll(mesh.Positions, WeightsAt);
        weighted.RestPoses = [.. _limbs.Select(limb => Matrix4x4.CreateTranslation(-limb.Joint))];
        return weighted;
    }

    /// <summary>The nearest limb leads, and shares with those that are less than <see cref="Softness"/> farther away.</summary>
    [MethodImpl(Hot.Path)]
    private BoneWeights WeightsAt(Vector3 point)
    {
        var count = Math.Max(_limbs.Count, 4);
        Span<float> distances = stackalloc float[count];
        Span<byte> bones = stackalloc byte[count];
        for (var i = 0; i < count; i++)
            (distances[i], bones[i]) = i < _limbs.Count ? (_limbs[i].Flesh.Distance(point), (byte)i) : (float.MaxValue, default);
        distances.Sort(bones);
        var closeness = Vector4.Max(Vector4.One - (new Vector4(distances) - new Vector4(distances[0])) / Softness, default);
        var shares = closeness * closeness;
        return new(bones[0], bones[1], bones[2], bones[3], shares / Vector4.Sum(shares));
    }

    private sealed record Limb(string Name, int Parent, Vector3 Joint, Clay Flesh);
}
