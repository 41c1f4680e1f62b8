namespace HVKT;

/// <summary>An axis of a mesh's own space.</summary>
public enum DimensionAxis { x, y, z }
