namespace Korvath.Repair.Doll;

/// <summary>
/// The parts and poses that every doll's model gives and its repair looks up, and those of the doll's tools and stations.
/// </summary>
public static class DollNames
{
    /// <summary>The doll turned to show its paint stain, its zip, and its sticker places; each place is also named so.</summary>
    public const string StainSide = "颜料面", ZipSide = "拉链", Stickers = "贴纸";

    /// <summary>The doll's pose on the tool tray while its clothes are sewn.</summary>
    public const string OnTray = "移动到道具盘";

    /// <summary>The ring that marks where a wound is.</summary>
    public const string WoundMarker = "伤口引导光圈";

    /// <summary>Between the doll's name and a number, the place where the scan shows a wound.</summary>
    public const string Wound = "伤口";

    /// <summary>The group that grows a tool in the hand, and its poses.</summary>
    public const string SizeControl = "大小控制", Small = "小", Large = "大";

    public const string BrushDust = "刷子特效", DryerWind = "吹风机特效", WaterJet = "水枪特效", WaterPoint = "喷水检测点";

    /// <summary>The stain spray's bottle, its squeeze (a blend shape), its mist, and its liquid's level (a shader value).</summary>
    public const string StainBottle = "动画", Squeeze = "jiya", StainMist = "特效", LiquidLevel = "_high";

    /// <summary>The doll's shader values: how wet it looks, and the mask of its dust.</summary>
    public const string Wetness = "_Darker", DustMask = "_DirtyTex";

    /// <summary>A garment's cloth, its poses on the sewing table and on the doll.</summary>
    public const string Cloth = "MeshRender", OnSewingTable = "放置桌面", OnDoll = "拖拽位置";

    /// <summary>The camera's poses at the sewing machine's handle, at its button, and over its needle.</summary>
    public const string HandleCamera = "把手镜头", ButtonCamera = "按钮镜头", SewingCamera = "缝纫镜头";

    /// <summary>The magnifier's lens, whose picture comes into focus.</summary>
    public const string Lens = "镜片清晰控制";
}
