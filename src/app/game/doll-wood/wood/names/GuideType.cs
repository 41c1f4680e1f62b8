namespace Korvath.Repair.Wood;

/// <summary>The hints at a screw or nut: a halo, or a turning arrow.</summary>
public enum GuideType { 引导光圈, 旋转 }
