/*
 * Passes every call on unchanged to the framework's class of the same name. The Framework alias is
 * needed: in this namespace the bare name RectTransformExtension means this class, so the methods
 * would call themselves without end.
 */
using Engine;
using Framework = Tellimo.RectTransformExtension;

namespace Tellimo.Korvath;

/// <summary>The framework's operations on UI rectangles, in the game's namespace.</summary>
public static class RectTransformExtension
{
    public static void SetAnchoredX(this UiRect self, float value) => Framework.SetAnchoredX(self, value);

    public static void SetAnchoredY(this UiRect self, float value) => Framework.SetAnchoredY(self, value);

    public static void SetWidth(this UiRect self, float value) => Framework.SetWidth(self, value);

    public static void SetHeight(this UiRect self, float value) => Framework.SetHeight(self, value);

    /// <inheritdoc cref="Framework.CopyFrom"/>
    public static void CopyFrom(this UiRect self, UiRect other) => Framework.CopyFrom(self, other);
}
