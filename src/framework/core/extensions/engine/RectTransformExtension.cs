using Engine;

namespace Tellimo;

/// <summary>Small operations on UI rectangles.</summary>
public static class RectTransformExtension
{
    /// <summary>Takes the other's anchors, pivot, size, scale and place.</summary>
    public static void CopyFrom(this UiRect self, UiRect other)
    {
        (self.AnchorMin, self.AnchorMax, self.Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (self.Size, self.Offset) = (other.Size, other.Offset);
        self.Owner.SetLocalZ(other.Owner.LocalPosition.Z);
        self.Owner.LocalScale = other.Owner.LocalScale;
    }

    public static void SetAnchoredX(this UiRect self, float x) => self.Offset = self.Offset with { X = x };

    public static void SetAnchoredY(this UiRect self, float y) => self.Offset = self.Offset with { Y = y };

    public static void SetWidth(this UiRect self, float x) => self.Size = self.Size with { X = x };

    public static void SetHeight(this UiRect self, float y) => self.Size = self.Size with { Y = y };
}
