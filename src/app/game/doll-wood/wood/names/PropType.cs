namespace Korvath.Repair.Wood;

/// <summary>The tools: screwdriver, hammer and wrench.</summary>
public enum PropType { 螺丝刀, 锤子, 扳手 }
