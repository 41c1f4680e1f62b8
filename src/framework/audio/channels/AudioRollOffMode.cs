namespace Tellimo.Vomo;

/// <summary>How a spatial sound gets softer with distance.</summary>
public enum AudioRollOffMode
{
    Logarithmic,
    Linear,
    Custom,
}
