namespace Korvath.Repair.Machine;

/// <summary>The music box's parts and views.</summary>
public static class MusicBoxNames
{
    /// <summary>The material whose pattern the child picks.</summary>
    public const string Skin = "音乐盒材质";

    /// <summary>The group of hooks, each the group's name and a number, and before a number the ornaments that hang on one.</summary>
    public const string Hooks = "装饰", Ornament = "yinyuehe-";

    public const string Bottom = "底板", Key = "旋转轴", LidView = "盖子位置";

    public const string Board = "音乐板", BrokenBoard = "0坏音乐板", FreshBoard = "0好音乐板", BoardView = "音乐板位置";

    public const string Cylinder = "转轴", BrokenCylinder = "1坏转轴", FreshCylinder = "1好转轴", CylinderView = "转轴位置";

    public const string BrokenBulb = "2坏灯泡", FreshBulb = "2好灯泡", BulbView = "音乐盒灯泡位置", BulbInView = "音乐盒灯泡位置2";
}
