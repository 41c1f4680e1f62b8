using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>A wooden toy's screws.</summary>
public sealed class ScrewManager : Singleton<ScrewManager>;
