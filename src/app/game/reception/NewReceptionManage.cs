using Engine;

namespace Korvath.Reception;

/// <summary>Marks the reception's root. It does nothing.</summary>
public sealed class NewReceptionManage : Component;
