namespace Korvath.Repair.Wood;

/// <summary>The sides of a toy, in the order in which the tools work them. Each is also the name of a pose of the toy.</summary>
public enum Direction { 初始, 右, 后, 左上, 左, 左下, 上, 下, 完成 }
