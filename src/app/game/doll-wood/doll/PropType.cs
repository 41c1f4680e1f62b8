namespace Korvath.Repair.Doll;

/// <summary>What the doll's tool tray can bring: tweezers, water gun, brush, dryer, cotton, music box, stain spray, or nothing.</summary>
public enum PropType { 镊子, 高压水枪, 刷子, 吹风机, 棉花, 音乐盒, 颜料枪, 空 }
