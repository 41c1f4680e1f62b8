namespace Korvath.Reception;

/// <summary>The left counter, for lock boxes; the right one, for free toys; and neither.</summary>
public enum SloverLocation { 左, 右, NULL }

public static class SloverLocationExtension
{
    /// <summary>The way to a side's counter, or from it.</summary>
    public static RolePathType PathOf(this SloverLocation side, bool isIn) =>
        (RolePathType)((isIn ? 0 : 1) + (side == SloverLocation.左 ? 2 : 0));
}
