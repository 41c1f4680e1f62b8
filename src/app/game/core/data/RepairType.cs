namespace Korvath;

/// <summary>The kinds of toy: doll, machine and wooden. Each name is also a folder of the toy templates.</summary>
public enum RepairType { 玩偶, 机械, 木制 }
