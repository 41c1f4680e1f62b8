namespace Korvath.Reception;

/// <summary>The left counter, for lock boxes; the right one, for free toys; and neither.</summary>
public enum SloverLocation { 左, 右, NULL }
