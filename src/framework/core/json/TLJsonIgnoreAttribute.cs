namespace Tellimo.Vomo;

/// <summary>Marks a public field or property that is neither read from JSON nor written to it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TLJsonIgnoreAttribute : Attribute;
