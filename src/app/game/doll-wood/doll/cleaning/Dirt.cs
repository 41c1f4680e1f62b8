using Engine;

namespace Korvath.Repair.Doll;

/// <summary>What the name of a piece of dirt tells: its side, then its kind, then "+位置提示" while it carries a marker.</summary>
public static class Dirt
{
    public const string Mud = "泥巴", Leaf = "叶子", Stain = "颜料", Cotton = "棉花", Gum = "口香糖";

    /// <summary>The child that points the dirt out.</summary>
    public const string Marker = "位置提示";

    /// <summary>The child of cotton or gum that stays behind on the doll.</summary>
    public const string Smear = "脏渍影子";

    public static bool Is(this SceneObject dirt, [LookedUp] string kind) => dirt.Name.Contains(kind);

    public static bool IsOn(this SceneObject dirt, DollDirection side) => dirt.Name.Contains(side.ToString());

    /// <summary>Whether it is for the tweezers.</summary>
    public static bool IsLoose(this SceneObject dirt) => dirt.Is(Leaf) || dirt.Is(Cotton) || dirt.Is(Gum);

    public static bool IsMarked(this SceneObject dirt) => dirt.Name.Contains('+');

    /// <summary>Shows or hides the marker of dirt that is still there and has one.</summary>
    public static void ShowMarker(this SceneObject dirt, bool show) => dirt.OrNull()?.Find(Marker)?.IsActive = show;
}
