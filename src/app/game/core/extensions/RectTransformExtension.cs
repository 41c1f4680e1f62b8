using Engine;

namespace Tellimo.Korvath;

public static class RectTransformExtension
{
    public static void SetAnchoredX(this UiRect rect, float value) => rect.Offset = rect.Offset with { X = value };

    public static void SetAnchoredY(this UiRect rect, float value) => rect.Offset = rect.Offset with { Y = value };

    public static void SetWidth(this UiRect rect, float value) => rect.Size = rect.Size with { X = value };

    public static void SetHeight(this UiRect rect, float value) => rect.Size = rect.Size with { Y = value };

    /// <summary>Lays the rectangle out in its parent as another is laid out in its own.</summary>
    public static void CopyFrom(this UiRect rect, UiRect other)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (rect.Size, rect.Offset) = (other.Size, other.Offset);
        rect.Owner.SetLocalZ(other.Owner.LocalPosition.Z);
        rect.Owner.LocalScale = other.Owner.LocalScale;
    }
}
