namespace Tellimo.Product;

/// <summary>Why a bonus was given.</summary>
public enum BonusSource
{
    玩家赠送 = 1,
    Source2,
    Source3,
    Source4,
    Source5,
    Source6,
    Source7,
    Source8,
    Source9,
    Source10,
}
