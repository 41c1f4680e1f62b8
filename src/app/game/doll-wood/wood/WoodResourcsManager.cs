using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>Sits on each wooden toy and lists its parts.</summary>
public sealed class WoodResourcsManager : Singleton<WoodResourcsManager>;
