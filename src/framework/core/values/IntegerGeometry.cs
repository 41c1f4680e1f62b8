namespace Tellimo.Vomo;

/// <summary>A point on a grid.</summary>
public record struct Vector2Int(int X, int Y);

/// <summary>A point on a grid in space.</summary>
public record struct Vector3Int(int X, int Y, int Z);

/// <summary>A rectangle on a grid.</summary>
public record struct RectInt(int X, int Y, int Width, int Height);

/// <summary>A box on a grid, from its lowest corner.</summary>
public record struct BoundsInt(Vector3Int Position, Vector3Int Size);
