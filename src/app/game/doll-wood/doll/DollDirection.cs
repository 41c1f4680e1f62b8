namespace Korvath.Repair.Doll;

/// <summary>A doll's sides in the order they are cleaned. Each name is also a pose, and starts the names of that side's dirt.</summary>
public enum DollDirection { 前, 右, 后, 左, 回前 }
