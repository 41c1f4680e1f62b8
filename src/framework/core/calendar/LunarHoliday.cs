namespace Tellimo.Vomo;

/// <summary>A festival on a fixed lunar date.</summary>
public sealed record LunarHoliday(int Month, int Day, string Name);
