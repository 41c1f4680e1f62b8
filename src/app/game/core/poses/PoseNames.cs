namespace Tellimo.Korvath;

/// <summary>The poses that things of every kind have, by the names that their models give them.</summary>
public static class PoseNames
{
    /// <summary>Where a thing rests; a camera's, a part's or a tool's first pose.</summary>
    public const string Initial = "初始";

    /// <summary>A tool or part as the child's finger holds it.</summary>
    public const string PickedUp = "拿起";

    /// <summary>A lid, an arm or a hatch opened and closed.</summary>
    public const string Open = "打开", Closed = "关闭";

    /// <summary>A screw, nut, tray or nozzle pushed in and drawn out.</summary>
    public const string In = "里", Out = "外";
}
