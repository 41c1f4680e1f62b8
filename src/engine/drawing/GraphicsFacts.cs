namespace Engine;

/// <summary>The device behind a renderer. <paramref name="TargetCount"/> is how many pictures it can draw into at once.</summary>
public sealed record GraphicsFacts(string Name = "", string Vendor = "", string Interface = "", string Version = "", int TargetCount = 0);
