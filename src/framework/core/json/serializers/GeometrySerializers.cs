using Engine;

namespace Tellimo.Vomo.TLJsonCustomSerializers;

/// <summary>Writes a geometry value as the small record that <paramref name="shape"/> makes of it.</summary>
public abstract class GeometrySerializer<T>(Func<T, object> shape) : ITLJsonCustomSerializer
{
    public Type TargetType => typeof(T);

    public string Serialize(object obj) => TLJson.Serialize(shape((T)obj));
}

public sealed class QuaternionSerializer() : GeometrySerializer<Quaternion>(q => new { x = q.X, y = q.Y, z = q.Z, w = q.W });

public sealed class Vector4Serializer() : GeometrySerializer<Vector4>(v => new { x = v.X, y = v.Y, z = v.Z, w = v.W });

public sealed class Vector3Serializer() : GeometrySerializer<Vector3>(v => new { x = v.X, y = v.Y, z = v.Z });

public sealed class Vector3IntSerializer() : GeometrySerializer<Vector3Int>(v => new { x = v.X, y = v.Y, z = v.Z });

public sealed class Vector2Serializer() : GeometrySerializer<Vector2>(v => new { x = v.X, y = v.Y });

public sealed class Vector2IntSerializer() : GeometrySerializer<Vector2Int>(v => new { x = v.X, y = v.Y });

public sealed class RectSerializer() : GeometrySerializer<Rect>(r => new { x = r.X, y = r.Y, width = r.Width, height = r.Height });

public sealed class RectIntSerializer() : GeometrySerializer<RectInt>(r => new { x = r.X, y = r.Y, width = r.Width, height = r.Height });

public sealed class BoundsSerializer() : GeometrySerializer<Bounds>(b => new { center = b.Center, size = b.Size });

public sealed class BoundsIntSerializer() : GeometrySerializer<BoundsInt>(b => new { position = b.Position, size = b.Size });
