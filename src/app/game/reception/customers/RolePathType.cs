namespace Korvath.Reception;

/// <summary>The customers' paths: in and out at the right counter, in and out at the left.</summary>
public enum RolePathType { 右入, 右出, 左入, 左出 }
