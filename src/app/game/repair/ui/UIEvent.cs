namespace Korvath.Repair;

/// <summary>What the repair scene's interface reports to the stitching stage. The first comes with a colour.</summary>
public enum UIEvent { 选择针线颜色, 完成缝合操作 }
