/*
 * Holds the plain records of a scene layout and converts positions, scales and rotations to and
 * from System.Numerics. The nested Vector3 and Quaternion hide those names inside this class, so
 * the conversions spell the System.Numerics types out in full.
 */
namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The content of a scene's layout file: which assets stand where.</summary>
public sealed class SceneConfigData
{
    public string? LevelName;
    public List<SceneObject> SceneObjects = [];

    public sealed class SceneObject
    {
        public string? AssetName;
        public Vector3 Position;
        public Vector3 Scale;
        public Quaternion Rotation;
        public string? ParentName;
    }

    public struct Vector3
    {
        public float x, y, z;

        /// <summary>
        /// Copies each component unchanged, so a round trip gives the same values.
        /// </summary>
        public static implicit operator Vector3(System.Numerics.Vector3 v) => new() { x = v.X, y = v.Y, z = v.Z };

        public static implicit operator System.Numerics.Vector3(Vector3 v) => new(v.x, v.y, v.z);
    }

    public struct Quaternion
    {
        public float x, y, z, w;

        public static implicit operator Quaternion(System.Numerics.Quaternion q) => new() { x = q.X, y = q.Y, z = q.Z, w = q.W };

        public static implicit operator System.Numerics.Quaternion(Quaternion q) => new(q.x, q.y, q.z, q.w);
    }
}
