using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>A wooden toy's nuts.</summary>
public sealed class Screw2Manager : Singleton<Screw2Manager>;
