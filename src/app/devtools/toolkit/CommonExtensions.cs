/*
 * Extends scene objects with parenting and child handling, and vectors and numbers with limits and
 * range tests. The longer SetParent overloads build on the shorter ones, each adding one local
 * value. The vector clamps all end in Limit, and both range tests in IsInRange. Nothing here keeps
 * state, but the scene object helpers change the object they are given.
 */
using Engine;

namespace HVKT.Extensions;

/// <summary>The toolkit's small helpers for scene objects, vectors and numbers.</summary>
public static partial class CommonExtensions
{
    /// <summary>Moves an object under a parent and places it there. An empty name leaves its own.</summary>
    public static SceneObject SetParent(this SceneObject trans, SceneObject? parent, Vector3 localPosition, string? name)
    {
        // The parent comes first because the local position is measured from it. The same holds
        // for the scale and angles that the longer overloads set afterwards.
        trans.SetParent(parent);
        trans.LocalPosition = localPosition;
        if (!string.IsNullOrEmpty(name))
            trans.Name = name;
        return trans;
    }

    public static SceneObject SetParent(
        this SceneObject trans, SceneObject? parent, Vector3 localPosition, Vector3 localScale, string? name)
    {
        trans.SetParent(parent, localPosition, name).LocalScale = localScale;
        return trans;
    }

    public static SceneObject SetParent(
        this SceneObject trans, SceneObject? parent, Vector3 localPosition, Vector3 localScale, Vector3 localEulerAngles, string? name)
    {
        trans.SetParent(parent, localPosition, localScale, name).LocalEuler = localEulerAngles;
        return trans;
    }

    /// <summary>The children leave at once, and are destroyed at the frame's end.</summary>
    public static void DestroyAllChildren(this SceneObject trans)
    {
        // The list is a copy, since detaching a child changes the collection being walked.
        foreach (var child in trans.Children.ToList())
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static void TransferChildren(this SceneObject trans, SceneObject? newParent)
    {
        foreach (var child in trans.Children.ToList())
            child.SetParent(newParent);
    }

    /// <summary>
    /// Widening fills the missing components with 0 in the value and both limits, so they stay 0
    /// and are dropped again on the way back.
    /// </summary>
    public static Vector2 Clamp(this Vector2 vec, Vector2 min, Vector2 max) =>
        vec.AsVector4().Clamp(min.AsVector4(), max.AsVector4()).AsVector2();

    public static Vector3 Clamp(this Vector3 vec, Vector3 min, Vector3 max) =>
        vec.AsVector4().Clamp(min.AsVector4(), max.AsVector4()).AsVector3();

    /// <summary>Where the limits cross, a value below the minimum gets the minimum.</summary>
    public static Vector4 Clamp(this Vector4 vec, Vector4 min, Vector4 max) =>
        new(Limit(vec.X, min.X, max.X), Limit(vec.Y, min.Y, max.Y), Limit(vec.Z, min.Z, max.Z), Limit(vec.W, min.W, max.W));

    public static Vector2 ScaleMultiplier(this Vector2 vec, Vector2 multiplier) => vec * multiplier;

    public static Vector3 ScaleMultiplier(this Vector3 vec, Vector3 multiplier) => vec * multiplier;

    public static Vector4 ScaleMultiplier(this Vector4 vec, Vector4 multiplier) => vec * multiplier;

    public static Vector2 Abs(this Vector2 vec) => Vector2.Abs(vec);

    public static bool IsInRangeFloat(this float num, float min, float max, bool includeMin, bool includeMax) =>
        IsInRange(num, min, max, includeMin, includeMax);

    public static bool IsInRangeInt(this int num, int min, int max, bool includeMin, bool includeMax) =>
        IsInRange(num, min, max, includeMin, includeMax);

    /// <summary>
    /// A double holds every int and float exactly, so large ints such as 16777217 are not rounded
    /// before the comparison. With num 5, min 0 and max 5, the result is true only if includeMax is
    /// set.
    /// </summary>
    private static bool IsInRange(double num, double min, double max, bool includeMin, bool includeMax) =>
        (includeMin ? num >= min : num > min) && (includeMax ? num <= max : num < max);

    /// <summary>
    /// The minimum is tested first: with min 5 and max 3, a value of 4 gives 5, while 6 gives 3.
    /// NaN fails both tests and comes back unchanged.
    /// </summary>
    private static float Limit(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
