namespace Korvath.Reception;

/// <summary>The names of the poses that the reception reads.</summary>
public static class ReceptionPoses
{
    /// <summary>A toy or box in a customer's hands, on a counter, and in the booth.</summary>
    public const string Held = "抱着", OnCounter = "升降台位置", Photographed = "拍照";
}
