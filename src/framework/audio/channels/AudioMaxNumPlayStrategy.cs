namespace Tellimo.Vomo;

/// <summary>What gives way when a key has reached its cap.</summary>
public enum AudioMaxNumPlayStrategy
{
    StopOldest,
    PreventNewest,
}
