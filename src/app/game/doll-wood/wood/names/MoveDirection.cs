namespace Korvath.Repair.Wood;

/// <summary>The poses in which a toy's parts are hammered out, each named after its part.</summary>
public enum MoveDirection { 初始, 修补0, 修补1, 修补2 }
