namespace Tellimo.Vomo.ZibApi;

/// <summary>Says since when, and why, a facade target should no longer be used.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class ZibApiObsoleteAttribute(short year, short month, short day, string reason) : Attribute
{
    public short Year { get; } = year;

    public short Month { get; } = month;

    public short Day { get; } = day;

    public string Reason { get; } = reason;
}
