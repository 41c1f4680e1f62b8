namespace Tellimo.Product;

/// <summary>Where the host puts its banner.</summary>
public enum ADPosition
{
    NONE,
    TOP_LEFT,
    TOP_CENTER,
    TOP_RIGHT,
    BOTTOM_LEFT,
    BOTTOM_CENTER,
    BOTTOM_RIGHT,
}
